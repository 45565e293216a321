layout(location = 0) in vec3 position;

out vec3 toPixel;

void main()
{
    vec2 corner = position.xy * 2.0;
    toPixel = viewForward + viewRight * corner.x * spread.x + viewUp * corner.y * spread.y;
    gl_Position = vec4(corner, 1.0, 1.0);
}
