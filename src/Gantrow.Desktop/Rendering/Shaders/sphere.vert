// Stands a quad across the line of sight, just wide enough to hide the sphere and its blended edge.

layout(location = 0) in vec3 position;
layout(location = 4) in vec4 axisX;
layout(location = 5) in vec4 axisY;
layout(location = 6) in vec4 axisZ;
layout(location = 7) in vec4 instanceColor;
layout(location = 8) in vec4 instanceSurface;

out vec3 toPixel;
flat out vec4 ball;
flat out vec4 color;
flat out vec4 surface;
#ifdef OVERLAID
flat out mat3 axes;
#endif

void main()
{
    vec3 center = vec3(axisX.w, axisY.w, axisZ.w);
    float radius = length(axisX.xyz) * 0.5, range = length(center);
    float pixel = dot(center, viewForward) * pixelAtOne;
    vec3 across = normalize(cross(viewUp, center)), up = cross(center / range, across);
    float reach = radius * range * inversesqrt(range * range - radius * radius) + pixel * 0.5;

    toPixel = center + (across * position.x + up * position.y) * 2.0 * reach;
    ball = vec4(center, radius);
    color = vec4(instanceColor.rgb, 1.0 / pixel);
    surface = instanceSurface;
    gl_Position = project(toPixel);
#ifdef OVERLAID
    axes = mat3(axisX.xyz, axisY.xyz, axisZ.xyz) * (0.5 / radius);
#endif
}
