uniform sampler2D source;
uniform vec2 stride;

in vec2 uv;
out vec4 pixel;

// A Gaussian of nine texels in five filtered reads.
void main()
{
    pixel = 0.227 * texture(source, uv)
        + 0.316 * (texture(source, uv + 1.385 * stride) + texture(source, uv - 1.385 * stride))
        + 0.070 * (texture(source, uv + 3.231 * stride) + texture(source, uv - 3.231 * stride));
}
