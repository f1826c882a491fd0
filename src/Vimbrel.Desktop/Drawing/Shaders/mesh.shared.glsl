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

#ifdef FACETED
#define SPREAD flat
#else
#define SPREAD smooth
#endif

float hazeAt(float range)
{
    return clamp((range - hazeStart) * hazePerUnit, 0.0, 1.0);
}
