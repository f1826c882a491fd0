noperspective in vec4 color;
out vec4 pixel;

#ifdef TEXTURED
noperspective in vec2 uv;
uniform sampler2D image;
#endif

void main()
{
#ifdef TEXTURED
    pixel = texture(image, uv) * color;
#else
    pixel = color;
#endif
}
