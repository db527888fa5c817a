#include instance

uniform vec3 towardsSun;
uniform vec3 sunlight;
uniform vec3 ambient;

// Faces are flat, so light is worked out at the corners and the pixels only ask whether the sun reaches them.
// The alpha is the opacity of a blended face, and of an opaque one the share of it that shines, for the bloom.
out vec4 color;
#ifdef SHADOWS
uniform mat4 worldToShadow;
uniform float shadowOffset;
out vec3 sunShare;
out vec3 shadowPoint;
#endif

const vec3 windowLight = vec3(1.0, 0.92, 0.66);
const float fullEmission = 2.0;

void main()
{
    vec4 world = worldPosition();
    vec3 facing = worldNormal();
    vec4 surface = surfaceColor();
    float takesLight = shine.w;
    float glow = paint.z * mix(shine.x, shine.y, paint.y) * fullEmission;
    float window = paint.w * shine.z;

    // Walls get less of the sky than roofs do, which keeps shapes readable in the shade.
    vec3 skyLight = ambient * (0.95 + 0.05 * facing.y + 0.04 * facing.x);
    vec3 shaded = mix(surface.rgb * (mix(vec3(1.0), skyLight, takesLight) + glow), windowLight, window);
    vec3 sunned = surface.rgb * sunlight * max(dot(facing, towardsSun), 0.0) * takesLight * (1.0 - window);

#ifdef BLENDED
    color.a = surface.a;
#else
    color.a = min(glow + window, 1.0);
#endif
#ifdef SHADOWS
    color.rgb = shaded;
    sunShare = sunned;
    shadowPoint = (worldToShadow * (world + vec4(facing * shadowOffset, 0.0))).xyz;
#else
    color.rgb = shaded + sunned;
#endif
    gl_Position = viewProjection * world;
}
