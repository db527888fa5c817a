uniform vec2 focus;
uniform float reach;

flat in vec4 color;
in vec2 ground;
out vec4 pixel;

const float halfWidth = 0.018;
const float washAlpha = 0.07;
const float lineAlpha = 0.3;

void main()
{
    // The share of the pixel that a line covers, so that thin lines grow faint instead of breaking up.
    vec2 footprint = max(fwidth(ground), 1e-5);
    vec2 away = abs(fract(ground) - 0.5);
    vec2 covered = max(min(away + 0.5 * footprint, halfWidth) - max(away - 0.5 * footprint, -halfWidth), 0.0) / footprint;
    float line = max(covered.x, covered.y);

    float melt = 1.0 - smoothstep(0.5 * reach, reach, distance(ground, focus));
    pixel = vec4(color.rgb, color.a * melt * mix(washAlpha, lineAlpha, line));
}
