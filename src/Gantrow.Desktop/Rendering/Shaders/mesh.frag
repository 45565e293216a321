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
    const float grout = 0.014, bevel = 0.045;
    vec3 side = abs(ownNormal);
    vec2 at = side.y > 0.5 ? tileAt.xz : side.x > side.z ? tileAt.zy : tileAt.xy;
    vec2 pixel = fwidth(at) + 1e-5;
    // Each pattern is averaged over the pixel, and so fades away in the distance instead of shimmering.
    vec2 toJoint = abs(fract(at + 0.5) - 0.5);
    vec2 joint = clamp((min(toJoint + pixel * 0.5, grout) - max(toJoint - pixel * 0.5, -grout)) / pixel, 0.0, 1.0);
    vec2 lip = clamp((min(toJoint + pixel * 0.5, bevel) - max(toJoint - pixel * 0.5, -bevel)) / pixel, 0.0, 1.0);
    vec2 stripe = clamp((abs(fract(at * 0.5 + 0.25) - 0.5) - 0.25) * 4.0 / pixel, -1.0, 1.0);
    albedo = mix(albedo, albedo * albedo * 0.94, 0.11 + 0.11 * stripe.x * stripe.y) * (0.985 - 0.015 * stripe.x * stripe.y);
    albedo = mix(albedo, vec3(1.0), 0.2 * max(lip.x, lip.y));
    return mix(albedo, albedo * albedo * shadeColor, 0.55 * max(joint.x, joint.y));
}
#endif

#ifdef WATER
// Nearly a sine of period 1, at a fraction of its cost.
vec2 wave(vec2 at)
{
    vec2 saw = fract(at) * 2.0 - 1.0;
    return 4.0 * saw * (1.0 - abs(saw));
}

vec3 water(vec3 deep, vec3 shallow, vec3 sight)
{
    vec2 at = (toPixel.xz + eye.xz) * 0.07;
    vec2 swell = wave(vec2(at.x * 0.31 + at.y * 0.43, at.y * 0.37 - at.x * 0.29) + seconds * vec2(0.05, -0.04));
    at += 0.24 * swell;
    at += 0.085 * wave(at.yx * vec2(1.7, 1.45) + seconds * vec2(0.16, 0.13));
    vec2 ripple = wave(vec2(at.x * 0.8 + at.y * 0.7, at.y * 1.25 - at.x * 0.45) + seconds * vec2(0.05, 0.08));
    float height = ripple.x + ripple.y + 0.45 * swell.x;
    float pixel = fwidth(height);

    float glancing = 1.0 - abs(sight.y);
    vec3 body = mix(deep, shallow, saturate(glancing * glancing * 0.75 + 0.06 * height + 0.08 * swell.y));
    float near = saturate(1.0 - pixel * 1.4);
    float shoal = saturate((height - 0.55) / (pixel + 0.03) + 0.5);
    float crest = saturate((0.07 * (swell.y + ripple.x) + 0.02 - abs(height - 0.55)) / (pixel + 0.01) + 0.5);
    return mix(mix(body, shallow, 0.3 * shoal * near), vec3(1.0), (0.05 * shoal + 0.42 * crest) * near);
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
