// Light and haze are worked out here, per vertex, because pixels are dear without a GPU.

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 vertexColor;
layout(location = 3) in vec2 vertexUv;
layout(location = 4) in mat3x4 localToWorld;
layout(location = 7) in vec4 tint;
layout(location = 8) in vec2 textureOffset;

SPREAD out vec4 color;
#ifdef TEXTURED
out vec2 uv;
out vec3 glow;
#endif
#ifdef WATER
out vec3 sea;
#endif
#ifdef GLOSSY
out vec3 facing;
out vec3 toEye;
#endif

vec3 worldNormal()
{
    // The cofactors keep a normal upright on an object that is stretched or mirrored.
    vec3 x = localToWorld[0].xyz, y = localToWorld[1].xyz, z = localToWorld[2].xyz;
    vec3 yz = cross(y, z);
    vec3 turned = normal * mat3(yz, cross(z, x), cross(x, y)) * sign(dot(x, yz));
    return turned * inversesqrt(max(dot(turned, turned), 1e-20));
}

vec3 light(vec3 direction)
{
    // Light thrown back from opposite the sun keeps the forms in the shade apart.
    float sun = dot(direction, sunDirection);
    float bounce = clamp(-0.5 * sun + 0.5 * direction.y, 0.0, 1.0) * clamp(-4.0 * sun, 0.0, 1.0);
    return mix(shade, sunlight, clamp(sun * 1.12, 0.0, 1.0) + 0.5 * bounce);
}

// Wraps round the form and stays warm in the shade, so that paint keeps its colour from every side.
vec3 softLight(vec3 direction)
{
    float lit = 0.5 + 0.36 * dot(direction, sunDirection) + 0.2 * direction.y;
    return mix(shade.bgg * 0.92, sunlight * 1.03, lit) + vec3(-0.08, 0.0, 0.08) * (1.0 - lit);
}

void main()
{
    vec4 surface = vertexColor * tint;

#ifdef SKY
    // A direction has no position, so the camera's place does not move it.
    vec4 clip = viewProjection * vec4(vec4(position, 0.0) * localToWorld, 0.0);
    gl_Position = vec4(clip.xy, clip.w * 0.999999, clip.w);
    float haziness = 0.0;
#else
    vec3 world = vec4(position, 1.0) * localToWorld;
#if defined(WATER)
    sea = vec3(world.xz, vertexUv.x);
#elif defined(GLOSSY)
    facing = worldNormal();
    toEye = normalize(eye - world);
    surface.rgb *= softLight(facing);
#elif defined(LIT)
    surface.rgb *= light(worldNormal());
#endif
    // The engine's depth runs from 0 to 1, and OpenGL's from -1.
    vec4 clip = viewProjection * vec4(world, 1.0);
    gl_Position = vec4(clip.xy, 2.0 * clip.z - clip.w, clip.w);
#ifdef WATER
    // Its triangles are too large for haze by the vertex.
    float haziness = 0.0;
#else
    float haziness = hazeAt(distance(world, eye));
#endif
#endif

    // Colours leave premultiplied, so that one blend function serves both kinds of blending.
#ifdef OPAQUE
    surface.a = 1.0;
#endif
    color = vec4(surface.rgb * (1.0 - haziness), 1.0) * surface.a;
#ifdef ADDITIVE
    color.a = 0.0;
    vec3 air = vec3(0.0);
#else
    vec3 air = haze * (haziness * surface.a);
#endif

#ifdef TEXTURED
    uv = vertexUv + textureOffset;
    glow = air;
#else
    color.rgb += air;
#endif
}
