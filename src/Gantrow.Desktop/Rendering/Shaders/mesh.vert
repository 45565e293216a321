layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 vertexColor;
layout(location = 4) in vec4 axisX;
layout(location = 5) in vec4 axisY;
layout(location = 6) in vec4 axisZ;
layout(location = 7) in vec4 instanceColor;
layout(location = 8) in vec4 instanceSurface;

// The corners of the mesh's own box.
uniform vec4 bounds[2];

out vec3 toPixel;
out vec4 color;
flat out vec4 surface;
#ifdef LIT
out vec3 worldNormal;
#endif
#if defined(TEXTURED) || defined(DOT)
out vec2 textureAt;
#endif
#ifdef TILES
out vec3 tileAt;
out vec3 ownNormal;
#endif
#ifdef OVERLAID
out vec3 overlayAt;
#endif

void main()
{
    mat3 axes = mat3(axisX.xyz, axisY.xyz, axisZ.xyz);
    vec3 scaleSquared = vec3(dot(axes[0], axes[0]), dot(axes[1], axes[1]), dot(axes[2], axes[2]));
    toPixel = axes * position + vec3(axisX.w, axisY.w, axisZ.w);
    color = instanceColor * vertexColor;
    surface = instanceSurface;
    gl_Position = project(toPixel);
#ifdef LIT
    worldNormal = normalize(axes * (normal / scaleSquared));
#endif
#if defined(TEXTURED) || defined(DOT)
    textureAt = vec2(uv.x, 1.0 - uv.y);
#endif
#ifdef TILES
    // Tiles start at a top corner, so that whole ones line the edges.
    tileAt = (position - vec3(bounds[0].x, bounds[1].y, bounds[0].z)) * sqrt(scaleSquared) / instanceSurface.z;
    ownNormal = normal;
#endif
#ifdef OVERLAID
    overlayAt = vec3((bounds[1].xy - position.xy) / (bounds[1].xy - bounds[0].xy), normal.z);
#endif
}
