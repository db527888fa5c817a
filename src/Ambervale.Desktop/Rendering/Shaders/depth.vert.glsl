#include instance

void main()
{
    gl_Position = viewProjection * worldPosition();
}
