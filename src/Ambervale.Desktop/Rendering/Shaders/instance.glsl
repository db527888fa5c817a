// The inputs of every mesh shader: a corner of the mesh, then the instance that shows it.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 ownColor;
layout(location = 3) in vec4 paint; // primary share, secondary share, glow, window

layout(location = 4) in vec4 worldX;
layout(location = 5) in vec4 worldY;
layout(location = 6) in vec4 worldZ;
layout(location = 7) in vec4 tint;
layout(location = 8) in vec4 primary;
layout(location = 9) in vec4 secondary;
layout(location = 10) in vec4 shine; // primary emission, secondary emission, windows lit, takes light

uniform mat4 viewProjection;

vec4 worldPosition()
{
    vec4 local = vec4(position, 1.0);
    return vec4(dot(worldX, local), dot(worldY, local), dot(worldZ, local), 1.0);
}

// The cofactors keep a normal upright on its face under uneven scaling.
vec3 worldNormal()
{
    vec3 x = cross(worldY.xyz, worldZ.xyz), y = cross(worldZ.xyz, worldX.xyz), z = cross(worldX.xyz, worldY.xyz);
    return normalize(vec3(dot(x, normal), dot(y, normal), dot(z, normal))) * sign(dot(x, worldX.xyz));
}

vec4 surfaceColor()
{
    return ownColor * mix(vec4(1.0), primary, paint.x) * mix(vec4(1.0), secondary, paint.y) * tint;
}
