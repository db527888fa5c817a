#include instance

flat out vec4 color;
out vec2 ground;

void main()
{
    vec4 world = worldPosition();
    color = surfaceColor();
    ground = world.xz;
    gl_Position = viewProjection * world;
}
