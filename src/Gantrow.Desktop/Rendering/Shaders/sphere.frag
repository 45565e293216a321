uniform sampler2D overlay;

in vec3 toPixel;
flat in vec4 ball;
// In alpha: pixels to a unit of length, at the sphere.
flat in vec4 color;
flat in vec4 surface;
#ifdef OVERLAID
flat in mat3 axes;
#endif

out vec4 result;

void main()
{
    vec3 sight = normalize(toPixel);
    float abreast = dot(sight, ball.xyz);
    vec3 miss = sight * abreast - ball.xyz;
    float missSquared = dot(miss, miss);
    float cover = saturate((ball.w - sqrt(missSquared)) * color.a + 0.5);
    float inside = sqrt(max(ball.w * ball.w - missSquared, 0.0));
    vec3 normal = (miss - sight * inside) / ball.w;
    float range = abreast - inside;

    vec3 albedo = color.rgb;
    float gloss = surface.x;
#ifdef OVERLAID
    vec3 own = normal * axes;
    vec4 paint = texture(overlay, 0.5 - 0.5 * own.xy) * step(0.0, own.z);
    albedo = albedo * (1.0 - paint.a) + paint.rgb;
    // A highlight across an eye would spoil the expression.
    gloss *= 1.0 - 0.8 * paint.a;
#endif
    if (cover <= 0.0)
        discard;
#ifdef LIT
    albedo = light(albedo, normal, sight, gloss, surface.y);
#endif
    result = vec4(fog(albedo, sight, range, surface.w), 1.0) * cover;
    gl_FragDepth = 0.5 + 0.5 * (depthScale + depthOffset / (range * dot(sight, viewForward)));
}
