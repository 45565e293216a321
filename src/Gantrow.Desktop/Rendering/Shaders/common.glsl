// Positions are in the world's axes with the eye at the origin. Colours are sRGB, and leave premultiplied.

uniform vec4 view[11];

#define viewRight view[0].xyz
#define viewUp view[1].xyz
#define viewForward view[2].xyz
#define spread vec2(view[0].w, view[1].w)
#define pixelAtOne view[2].w
#define eye view[3].xyz
#define seconds view[3].w
#define skyTop view[4].rgb
#define skyBottom view[5].rgb
#define depthScale view[4].w
#define depthOffset view[5].w
#define fogColor view[6].rgb
#define fogStart view[6].w
#define toSun view[7].xyz
#define fogRate view[7].w
#define sunColor view[8].rgb
#define shadeColor view[9].rgb
#define glintNormal view[10].xyz

float saturate(float value) { return clamp(value, 0.0, 1.0); }

vec4 project(vec3 position)
{
    float depth = dot(position, viewForward);
    return vec4(vec2(dot(position, viewRight), dot(position, viewUp)) / spread, depth * depthScale + depthOffset, depth);
}

vec3 sky(vec3 sight)
{
    float height = saturate(sight.y * 1.55 + 0.04);
    float low = 1.0 - height;
    // Below the horizon it deepens again, so that the sea goes on where the fog has hidden the water.
    float sea = saturate(-0.01 - sight.y * 9.0);
    return mix(skyTop, skyBottom, low * low * (1.0 + height * 0.9) - 0.66 * sea * (2.0 - sea));
}

// Distant things first take on the fog's colour, then melt into exactly the sky behind them.
vec3 fog(vec3 color, vec3 sight, float range, float share)
{
    float depth = saturate((range - fogStart) * fogRate) * share;
    // Most of the picture is nearer than the fog's start, and this spares it the sky.
    if (depth <= 0.0)
        return color;
    vec3 haze = mix(fogColor, sky(sight), saturate(depth * 1.25));
    // Channels brighten sooner than they dim, so that orange pales in a blue haze instead of turning olive.
    return mix(mix(color, max(color, haze), depth * (1.0 - depth) * 1.5), haze, depth);
}

// Pale colours take the sky's cool tint in the shade. Strong ones deepen instead: a cool tint turns yellow to mud.
vec3 shadeOf(vec3 albedo)
{
    vec3 hue = albedo / max(max(albedo.r, albedo.g), max(albedo.b, 0.01));
    float strength = saturate(1.8 * (1.0 - min(hue.r, min(hue.g, hue.b))));
    return mix(shadeColor, shadeColor.b * (0.56 + 0.4 * hue * hue) + vec3(0.0, 0.0, 0.08), 0.85 * strength);
}

vec3 light(vec3 albedo, vec3 normal, vec3 sight, float gloss, float glow)
{
    // Two soft tones with a little slope in each, so that faces turned different ways never merge.
    float facing = dot(normal, toSun);
    float sun = 0.42 * smoothstep(-0.1, 0.4, facing) + 0.58 * saturate(facing * 0.8 + 0.4);
    vec3 color = albedo * mix(shadeOf(albedo), sunColor, max(sun, glow));

    float edge = saturate(1.0 + dot(normal, sight));
    float rim = edge * edge * edge * gloss;
    color = mix(color, mix(albedo, skyBottom, 0.6), rim * 0.75);

    float mirror = saturate(dot(normal, normalize(glintNormal - sight)));
    float sheen = mirror * mirror;
    sheen *= sheen;
    sheen *= sheen;
    float glint = smoothstep(0.955, 0.99, mirror);
    return mix(color, vec3(1.0), gloss * (0.2 * sheen * sheen + 0.72 * gloss * glint));
}
