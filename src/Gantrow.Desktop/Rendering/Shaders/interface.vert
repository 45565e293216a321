layout(location = 0) in vec2 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 vertexColor;

// The screen's size in its own units, and in z whether the texture's rows run from the bottom.
uniform vec4 values;

out vec2 textureAt;
out vec4 color;

void main()
{
    textureAt = vec2(uv.x, values.z > 0.5 ? 1.0 - uv.y : uv.y);
    color = vertexColor;
    gl_Position = vec4(position / values.xy * 2.0 - 1.0, 0.0, 1.0);
}
