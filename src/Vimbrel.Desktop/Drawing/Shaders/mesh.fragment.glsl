in vec4 color;
out vec4 pixel;

#ifdef TEXTURED
in vec2 uv;
in vec3 glow;
uniform sampler2D image;
#endif

void main()
{
#if !defined(TEXTURED)
    pixel = color;
#elif defined(OPAQUE)
    pixel = vec4(texture(image, uv).rgb * color.rgb + glow, 1.0);
#else
    vec4 texel = texture(image, uv);
    pixel = texel * color + vec4(glow * texel.a, 0.0);
#endif
}
