uniform sampler2D source;
uniform vec2 stride;

in vec2 uv;
out vec4 pixel;

vec3 emission(float x, float y)
{
    vec4 scene = texture(source, uv + vec2(x, y) * stride);
    return scene.rgb * scene.a;
}

void main()
{
    pixel = vec4(0.25 * (emission(-1.0, -1.0) + emission(1.0, -1.0) + emission(-1.0, 1.0) + emission(1.0, 1.0)), 1.0);
}
