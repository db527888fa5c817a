uniform sampler2D source;
uniform sampler2D halo;
uniform float intensity;

in vec2 uv;
out vec4 pixel;

// What shines keeps its own colour: the halo lies around it.
void main()
{
    vec4 scene = texture(source, uv);
    pixel = vec4(scene.rgb + texture(halo, uv).rgb * intensity * (1.0 - 0.8 * scene.a), 1.0);
}
