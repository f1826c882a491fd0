SPREAD in vec4 color;
out vec4 pixel;

#ifdef TEXTURED
in vec2 uv;
in vec3 glow;
uniform sampler2D image;
#endif

#ifdef GLOSSY
in vec3 facing;
in vec3 toEye;

float sheen()
{
    vec3 normal = normalize(facing);
    float highlight = max(dot(normal, normalize(sunDirection + toEye)), 0.0);
    float rim = 1.0 - max(dot(normal, toEye), 0.0);
    return 0.42 * pow(highlight, 64.0) + 0.14 * rim * rim * rim;
}
#endif

#ifdef WATER
// The place in x and y, and the depth in z.
in vec3 sea;

// Much like a sine of period 1, at a fraction of the cost.
vec3 swing(vec3 phase)
{
    vec3 saw = fract(phase) * 2.0 - 1.0;
    return 4.0 * saw * (1.0 - abs(saw));
}

vec3 water()
{
    const mat3x2 Swells = mat3x2(0.0113, 0.0068, -0.0083, 0.0154, 0.0219, -0.0141);
    const mat3x2 Ripples = mat3x2(0.052, 0.021, -0.019, 0.067, -0.061, -0.074);

    vec3 sight = vec3(sea.x, 0.0, sea.y) - eye;
    float range = length(sight);
    float detail = clamp(1.15 - range * 0.0017, 0.0, 1.0);

    vec3 current = swing(sea.yx * Swells * 0.23);
    vec3 swell = swing(sea.xy * Swells + current * 0.36 + time * vec3(0.07, 0.09, 0.11));
    vec3 bend = swell * 0.3 + current.yzx * 0.7;
    float ripple = dot(swing(sea.xy * Ripples + bend + time * vec3(0.2, -0.17, 0.23)), vec3(0.333));
    float heave = dot(swell, vec3(0.333));

    float steps = clamp(ripple * 14.0 - 3.0, 0.0, 1.0) - 0.6 * clamp(-ripple * 14.0 - 4.0, 0.0, 1.0);
    vec3 tone = color.rgb + vec3(0.03, 0.042, 0.03) * ((steps + 0.6 * heave) * detail + 0.25 * (current.x + current.y));

    float crest = clamp((ripple + 0.16 * heave - 0.96) * 12.0, 0.0, 0.7);
    float depth = sea.z + 0.13 * ripple;
    float wash = clamp((0.42 + 0.16 * swell.x - depth) * 14.0, 0.0, 1.0);
    float breaker = clamp((fract(-depth * 0.75 - time * 0.2) - 0.76) * 12.0, 0.0, 1.0)
        * clamp(1.5 - depth * 0.68, 0.0, 0.9);
    tone = mix(tone, vec3(1.0), max(wash, max(breaker, crest) * detail));
    return mix(tone, haze, hazeAt(range));
}
#endif

void main()
{
#if defined(WATER)
    pixel = vec4(water(), 1.0) * color.a;
#elif !defined(TEXTURED)
    pixel = color;
#elif defined(OPAQUE)
    pixel = vec4(texture(image, uv).rgb * color.rgb + glow, 1.0);
#else
    vec4 texel = texture(image, uv);
    pixel = texel * color + vec4(glow * texel.a, 0.0);
#endif
#ifdef GLOSSY
    pixel.rgb += sheen() * color.a;
#endif
}
