layout(std140) uniform View
{
    vec2 pictureSize;
    float quadCount;
};
