// Light and haze are worked out here, per vertex, because pixels are dear without a GPU.

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 vertexColor;
layout(location = 3) in vec2 vertexUv;
layout(location = 4) in mat3x4 localToWorld;
layout(location = 7) in vec4 tint;
layout(location = 8) in vec2 textureOffset;

layout(std140) uniform View
{
    mat4 viewProjection;
    vec3 eye;
    float time;
    vec3 sunDirection;
    float hazeStart;
    vec3 sunlight;
    float hazePerUnit;
    vec3 shade;
    vec3 haze;
};

out vec4 color;
#ifdef TEXTURED
out vec2 uv;
out vec3 glow;
#endif

vec3 worldNormal()
{
    // The cofactors keep a normal upright on an object that is stretched or mirrored.
    vec3 x = localToWorld[0].xyz, y = localToWorld[1].xyz, z = localToWorld[2].xyz;
    vec3 yz = cross(y, z);
    vec3 turned = normal * mat3(yz, cross(z, x), cross(x, y)) * sign(dot(x, yz));
    return turned * inversesqrt(max(dot(turned, turned), 1e-20));
}

vec3 light(vec3 facing)
{
    return mix(shade, sunlight, max(dot(facing, sunDirection), 0.0));
}

#ifdef WATER
const float WaveHeight = 0.22;
const float WaveTilt = 0.07;
const float GlintStrength = 0.3;
const mat3x2 WaveVectors = mat3x2(0.071, 0.043, -0.052, 0.097, 0.137, -0.089);
const vec3 WaveSpeeds = vec3(0.9, 1.2, 1.6);

// Lifts the point onto the waves, and gives the water's colour there.
vec3 wave(inout vec3 world, vec3 water)
{
    vec3 phase = world.xz * WaveVectors + time * WaveSpeeds;
    world.y += WaveHeight * dot(sin(phase), vec3(1.0));
    vec2 slope = WaveVectors * cos(phase) * (WaveTilt * 10.0);
    vec3 facing = normalize(vec3(-slope.x, 1.0, -slope.y));
    float glint = pow(max(dot(facing, normalize(sunDirection + normalize(eye - world))), 0.0), 48.0);
    return water * light(facing) + sunlight * (glint * GlintStrength);
}
#endif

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
    surface.rgb = wave(world, surface.rgb);
#elif defined(LIT)
    surface.rgb *= light(worldNormal());
#endif
    // The engine's depth runs from 0 to 1, and OpenGL's from -1.
    vec4 clip = viewProjection * vec4(world, 1.0);
    gl_Position = vec4(clip.xy, 2.0 * clip.z - clip.w, clip.w);
    float haziness = clamp((distance(world, eye) - hazeStart) * hazePerUnit, 0.0, 1.0);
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
