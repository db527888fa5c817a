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
const vec3 bounce = vec3(-0.08, 0.0, -0.42);
const float nightFade = 0.65;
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

    // Sunlit ground throws light back onto the sides that the sun only grazes; without it a yellow roof turns olive.
    skyLight += sunlight * max(dot(facing, bounce), 0.0);

    // What shines by itself keeps its own colour: the sky only brightens it, or a grey piece would pass for a blue one.
    skyLight = mix(skyLight, vec3(dot(skyLight, vec3(1.0 / 3.0))), min(glow, 1.0));

    // Under a dim blue sky sand and ochre would come out as mud, so warm scenery gives up some of its own colour.
    float dimness = (1.0 - smoothstep(0.5, 0.9, ambient.g + sunlight.g)) * takesLight;
    float warmth = smoothstep(-0.05, 0.1, surface.r - surface.g) * max(1.0 - paint.x - paint.y, 0.0);
    vec3 seen = mix(surface.rgb, vec3(surface.g), nightFade * dimness * warmth);

    vec3 shaded = mix(seen * mix(vec3(1.0), skyLight, takesLight) + surface.rgb * glow, windowLight, window);
    vec3 sunned = seen * sunlight * max(dot(facing, towardsSun), 0.0) * takesLight * (1.0 - window);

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
