in vec3 toPixel;

out vec4 result;

void main()
{
    result = vec4(sky(normalize(toPixel)), 1.0);
}
