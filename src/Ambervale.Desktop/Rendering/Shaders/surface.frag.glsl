in vec4 color;
out vec4 pixel;

#ifdef SHADOWS
uniform sampler2DShadow shadowMap;
uniform float shadowSpread;
in vec3 sunShare;
in vec3 shadowPoint;

float reach(float x, float y)
{
    return textureLod(shadowMap, shadowPoint + vec3(x, y, 0.0) * shadowSpread, 0.0);
}
#endif

void main()
{
    pixel = color;
#ifdef SHADOWS
    pixel.rgb += sunShare * 0.25 * (reach(-1.0, -0.4) + reach(0.4, -1.0) + reach(1.0, 0.4) + reach(-0.4, 1.0));
#endif
}
