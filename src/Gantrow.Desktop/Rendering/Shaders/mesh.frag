uniform sampler2D picture;
uniform sampler2D overlay;

in vec3 toPixel;
in vec4 color;
flat in vec4 surface;
#ifdef LIT
in vec3 worldNormal;
#endif
#if defined(TEXTURED) || defined(DOT)
in vec2 textureAt;
#endif
#ifdef OVERLAID
in vec3 overlayAt;
#endif

out vec4 result;

#ifdef TILES
in vec3 tileAt;
in vec3 ownNormal;

vec3 tiled(vec3 albedo)
{
    const float grout = 0.012, bevel = 0.034;
    vec3 side = abs(ownNormal);
    vec2 at = side.y > 0.5 ? tileAt.xz : side.x > side.z ? tileAt.zy : tileAt.xy;
    vec2 pixel = fwidth(at) + 1e-5;
    // Each pattern is averaged over the pixel, and so fades away in the distance instead of shimmering.
    vec2 toJoint = abs(fract(at + 0.5) - 0.5);
    vec2 joint = clamp((min(toJoint + pixel * 0.5, grout) - max(toJoint - pixel * 0.5, -grout)) / pixel, 0.0, 1.0);
    vec2 lip = clamp((min(toJoint + pixel * 0.5, bevel) - max(toJoint - pixel * 0.5, -bevel)) / pixel, 0.0, 1.0);
    vec2 stripe = clamp((abs(fract(at * 0.5 + 0.25) - 0.5) - 0.25) * 4.0 / pixel, -1.0, 1.0);
    albedo = mix(albedo, albedo * albedo * 0.94, 0.11 + 0.11 * stripe.x * stripe.y) * (0.985 - 0.015 * stripe.x * stripe.y);
    albedo = mix(albedo, vec3(1.0), 0.3 * max(lip.x, lip.y));
    return mix(albedo, albedo * mix(albedo, vec3(1.0), 0.35) * 0.8, 0.75 * max(joint.x, joint.y));
}
#endif

#ifdef WATER
// Nearly a sine of period 1, at a fraction of its cost.
vec2 wave(vec2 at)
{
    vec2 saw = fract(at) * 2.0 - 1.0;
    return 4.0 * saw * (1.0 - abs(saw));
}

// From 0 in the middle of a honeycomb's cell to about 0.5 at its wall, with rounded corners.
float honeycomb(vec2 at)
{
    const vec2 cell = vec2(1.0, 1.732);
    vec2 even = abs(fract(at / cell) - 0.5) * cell, odd = cell * 0.5 - even;
    vec2 offCentre = dot(even, even) < dot(odd, odd) ? even : odd;
    return mix(max(offCentre.x, dot(offCentre, cell * 0.5)), length(offCentre), 0.55);
}

// A net of light: a honeycomb that a long swell and a short chop keep bending out of shape.
vec3 water(vec3 deep, vec3 shallow, vec3 sight)
{
    vec2 at = (toPixel.xz + eye.xz) * 0.2;
    float pixel = length(fwidth(at));
    vec2 swell = wave(vec2(at.x * 0.11 + at.y * 0.17, at.y * 0.09 - at.x * 0.19) + seconds * vec2(0.06, -0.05));
    at += 0.3 * swell;
    vec2 chop = wave(vec2(at.y * 0.67 + at.x * 0.29, at.x * 0.73 - at.y * 0.37) + seconds * vec2(0.21, 0.17));
    float wall = honeycomb(at + 0.11 * chop + vec2(seconds * 0.04, 0.0));

    float near = saturate(1.0 - pixel * 1.5), glancing = 1.0 - abs(sight.y);
    float lit = 0.5 + 0.25 * (swell.x - swell.y);
    vec3 body = mix(deep, shallow, saturate(glancing * glancing * 0.65 + 0.22 * lit + (wall * wall * 1.1 - 0.1) * near));
    float net = saturate((wall - 0.515 + 0.045 * lit + 0.012 * chop.x) / (pixel * 0.6 + 0.004) + 0.5);
    return mix(body, mix(shallow, vec3(1.0), 0.7), net * near * (0.15 + 0.5 * lit));
}
#endif

void main()
{
    float nearness = inversesqrt(dot(toPixel, toPixel));
    vec3 sight = toPixel * nearness;
    vec3 albedo = color.rgb;
    float alpha = color.a;
#ifdef WATER
    albedo = water(albedo, surface.rgb, sight);
#endif
#ifdef TILES
    albedo = tiled(albedo);
#endif
#ifdef TEXTURED
    vec4 texel = texture(picture, textureAt);
#ifdef BLENDED
    albedo *= texel.rgb / max(texel.a, 0.004);
    alpha *= texel.a;
#else
    albedo *= texel.rgb + 1.0 - texel.a;
#endif
#endif
#ifdef DOT
    float offCentre = length(textureAt * 2.0 - 1.0);
    alpha *= smoothstep(0.0, max(surface.z, fwidth(offCentre)), 1.0 - offCentre);
#endif
#ifdef OVERLAID
    vec4 paint = texture(overlay, overlayAt.xy) * step(0.0, overlayAt.z);
    albedo = albedo * (1.0 - paint.a) + paint.rgb;
#endif
#ifdef LIT
    vec3 normal = normalize(worldNormal);
#ifdef TWOSIDED
    normal = faceforward(normal, sight, normal);
#endif
    albedo = light(albedo, normal, sight, surface.x, surface.y);
#endif
#ifndef BLENDED
    alpha = 1.0;
#endif
    result = vec4(fog(albedo, sight, 1.0 / nearness, surface.w), 1.0) * alpha;
}
