layout(location = 0) in vec2 position;
layout(location = 1) in vec2 vertexUv;
layout(location = 2) in vec4 vertexColor;

noperspective out vec4 color;
#ifdef TEXTURED
noperspective out vec2 uv;
#endif

void main()
{
    // Each quad lies just before the one that was listed before it, and all of them before the world.
    float depth = (quadCount - float(gl_VertexID / 4)) * exp2(-20.0) - 1.0;
    gl_Position = vec4(position / pictureSize * 2.0 - 1.0, depth, 1.0);
    color = vec4(vertexColor.rgb, 1.0) * vertexColor.a;
#ifdef TEXTURED
    uv = vertexUv;
#endif
}
