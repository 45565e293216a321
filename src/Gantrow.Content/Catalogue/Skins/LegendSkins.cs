/*
 * Models six showier skins, each as one chain of Figure calls that returns a new Figure. Repeated
 * parts are computed from their index, so that rings, spikes and legs follow a body that bends or
 * tapers; a change to the body means a change to those steps too. What Pair receives is mirrored
 * in x, so a detail meant for one side has to stay outside it. Coordinates inside Head are local
 * to the head, whose face looks towards negative z. Around serves the crown of Royal.
 */
using static Gantrow.Content.Figure;

namespace Gantrow.Content;

/// <summary>The models of the skins that chests hold.</summary>
static class LegendSkins
{
    /// <summary>
    /// The spikes step down 0.035 at a time to follow the sagging back: the fourth starts at y
    /// -0.225 and z 0.72, where the middle of the body is near -0.283. The horns bend out and then
    /// slightly in again, as sin(2t) peaks at t = 0.785: x goes from 0.085 to 0.165 and ends near
    /// 0.158.
    /// </summary>
    public static Figure Dragon()
    {
        const uint scales = 0xE8323F, membrane = 0xFF9A2E;
        return new Figure()
            .Pipe(scales, 0.135f, 0.025f, 10, t => new(0, -0.17f - 0.12f * MathF.Sin(t * 2.8f), 0.28f + t * 0.64f))
            .Egg(0xFFD98A, new(0.105f, 0.08f, 0.2f), new(0, -0.275f, 0.38f), new(14, 0, 0))
            .Fin(membrane, 0.035f, new(0.88f, -0.22f), new(0.95f, -0.29f), new(1.07f, -0.13f), new(0.88f, -0.12f))
            .Repeat(4, (figure, i) => figure.Spike(Gold, 0.04f, new(0, -0.12f - i * 0.035f, 0.42f + i * 0.1f),
                new(0, -0.02f - i * 0.045f, 0.45f + i * 0.1f), sides: 6))
            .Pair(side => side
                .Wing(membrane, new(0.09f, -0.12f, 0.33f), 42, new(0, 0), new(0.16f, -0.06f), new(0.34f, 0.06f),
                    new(0.23f, 0.1f), new(0.22f, 0.21f), new(0.12f, 0.16f), new(0, 0.22f))
                .Egg(scales, new(0.055f, 0.075f, 0.08f), new(0.11f, -0.33f, 0.42f)))
            .Head(head => head
                .Egg(scales, new(0.155f, 0.14f, 0.15f), default)
                .Block(0xF75A4F, new(0.18f, 0.1f, 0.17f), new(0, -0.04f, -0.14f))
                .Eyes(0.044f, new(0.068f, 0.062f, -0.105f))
                .Pair(side => side
                    .Block(0x8E1B33, new(0.09f, 0.026f, 0.05f), new(0.068f, 0.108f, -0.112f), new(0, 0, 22))
                    .Ball(0x8E1B33, 0.018f, new(0.04f, 0.005f, -0.195f))
                    .Spike(White, 0.018f, new(0.058f, -0.07f, -0.205f), new(0.058f, -0.135f, -0.205f), sides: 6)
                    .Pipe(Cream, 0.04f, 0.008f, 5,
                        t => new(0.085f + 0.08f * MathF.Sin(t * 2), 0.1f + 0.15f * t, 0.02f + 0.04f * t))));
    }

    /// <summary>
    /// The tail is six concentric arcs about y -0.27 and z 0.83, with radii from 0.2 for red down
    /// to 0.04, each running from 0.9 to 3.3 radians: up, over and down. The mane takes the colours
    /// in reverse, 21 degrees apart and 0.145 from the centre of a head of radius 0.15, so that the
    /// tufts are rooted in it. Both loops index Rainbow, which has six colours; a higher count
    /// would throw.
    /// </summary>
    public static Figure Unicorn() => new Figure()
        .Egg(White, new(0.14f, 0.135f, 0.28f), new(0, -0.21f, 0.48f))
        .Repeat(6, (figure, i) => figure.Pipe(Rainbow[i], 0.024f, 0.02f, 6, t =>
            new(0, -0.27f + (0.2f - i * 0.032f) * MathF.Sin(0.9f + t * 2.4f),
                0.83f - (0.2f - i * 0.032f) * MathF.Cos(0.9f + t * 2.4f))))
        .Pair(side => side
            .Star(0xFF7FD0, 0.06f, new(0.13f, -0.2f, 0.56f), new(0, 82, 0))
            .Repeat(2, (figure, i) => figure
                .Spike(White, 0.052f, new(0.07f, -0.26f, 0.34f + i * 0.28f), new(0.08f, -0.4f, 0.32f + i * 0.32f), 0.042f)
                .Ball(0xAE5CFF, 0.05f, new(0.08f, -0.405f, 0.32f + i * 0.32f))))
        .Head(head => head
            .Ball(White, 0.15f, default)
            .Egg(0xFFC2DD, new(0.1f, 0.075f, 0.085f), new(0, -0.055f, -0.125f))
            .Eyes(0.042f, new(0.068f, 0.042f, -0.112f))
            .Spike(Gold, 0.045f, new(0, 0.11f, -0.06f), new(0, 0.29f, -0.12f))
            .Repeat(6, (figure, i) => figure.Egg(Rainbow[5 - i], new(0.075f, 0.05f, 0.05f),
                Quaternion.Euler(2 + i * 21, 0, 0) * new Vector3(0, 0.145f, 0)))
            .Pair(side => side
                .Ball(0xE0679F, 0.014f, new(0.036f, -0.025f, -0.192f))
                .Egg(0xFFC2DD, new(0.034f, 0.065f, 0.024f), new(0.112f, 0.135f, 0), new(0, 0, -28))));

    /// <summary>
    /// The lamps' index is an integer division: i * 3 / 2 gives 0, 1 and 3, so red, orange and
    /// green. The face has to stand proud of the dark visor, whose front is at z -0.142: the mouth
    /// reaches -0.15 and the eyes -0.154.
    /// </summary>
    public static Figure Robot()
    {
        const uint plate = 0x9FB0D4, light = 0x3DF5E0;
        return new Figure()
            .Block(plate, new(0.26f, 0.22f, 0.36f), new(0, -0.2f, 0.48f))
            .Barrel(Ink, -0.2f, (0.64f, 0.06f), (1, 0.05f))
            .Repeat(3, (figure, i) => figure.Band(light, 0.085f - i * 0.008f, 0.022f, new(0, -0.2f, 0.73f + i * 0.09f)))
            .Ball(0xFF8A1F, 0.06f, new(0, -0.2f, 1.01f))
            .Pair(side => side
                .Block(Ink, new(0.08f, 0.13f, 0.46f), new(0.13f, -0.34f, 0.46f))
                .Repeat(3, (figure, i) => figure
                    .Wheel(Steel, 0xFF8A1F, 0.048f, 0.03f, new(0.168f, -0.34f, 0.32f + i * 0.14f))
                    .Ball(Rainbow[i * 3 / 2], 0.026f, new(0.128f, -0.18f, 0.4f + i * 0.08f))))
            .Head(head => head
                .Block(plate, new(0.32f, 0.27f, 0.26f), default)
                .Block(Ink, new(0.25f, 0.18f, 0.06f), new(0, 0.005f, -0.112f))
                .Block(light, new(0.09f, 0.018f, 0.02f), new(0, -0.045f, -0.14f))
                .Spike(Ink, 0.014f, new(0, 0.12f, 0), new(0, 0.21f, 0), 0.012f)
                .Ball(Red, 0.036f, new(0, 0.22f, 0))
                .Pair(side => side
                    .Egg(light, new(0.032f, 0.04f, 0.014f), new(0.058f, 0.03f, -0.14f))
                    .Wheel(0xFF8A1F, Gold, 0.07f, 0.05f, new(0.172f, 0, 0))));
    }

    /// <summary>
    /// The bands shrink with the barrel: at z 0.695 both have a radius of about 0.11. The bright
    /// eye and the knot of the headscarf are outside Pair because they are on one side only. The
    /// five dots fan out from -60 to 60 degrees; odd ones sit 0.028 higher and 0.03 further in,
    /// which keeps them on the curve of the scarf.
    /// </summary>
    public static Figure Buccaneer()
    {
        const uint iron = 0x444B78, wood = 0xA8652F;
        return new Figure()
            .Barrel(iron, -0.18f, (0.24f, 0.135f), (0.98f, 0.095f))
            .Repeat(3, (figure, i) => figure.Band(Gold, 0.122f - i * 0.012f, 0.022f, new(0, -0.18f, 0.42f + i * 0.275f)))
            .Block(wood, new(0.24f, 0.12f, 0.5f), new(0, -0.32f, 0.44f))
            .Pair(side => side.Wheel(wood, Gold, 0.135f, 0.05f, new(0.15f, -0.33f, 0.56f)))
            .Head(head => head
                .Ball(Cream, 0.155f, default)
                .Egg(Red, new(0.163f, 0.115f, 0.163f), new(0, 0.065f, 0.012f))
                .Repeat(5, (figure, i) => figure.Egg(White, new(0.022f, 0.022f, 0.012f),
                    new Vector3(0, 0.065f, 0.012f) + Quaternion.Euler(0, (i - 2) * 30, 0) * new Vector3(0,
                        0.055f + i % 2 * 0.028f, -0.14f + i % 2 * 0.03f), new(40, (i - 2) * 30, 0)))
                .Egg(Red, new(0.06f, 0.028f, 0.035f), new(0.19f, 0.03f, 0.03f), new(0, 0, -35))
                .Pair(side => side.Egg(Ink, new(0.044f, 0.046f, 0.025f), new(0.062f, 0, -0.128f), new(0, -22, 0)))
                .Ball(0xFFE135, 0.015f, new(-0.062f, 0.003f, -0.15f))
                .Egg(Ink, new(0.016f, 0.022f, 0.012f), new(0, -0.05f, -0.143f))
                .Repeat(4, (figure, i) => figure.Block(i == 2 ? Gold : White, new(0.036f, 0.055f, 0.05f),
                    new(-0.057f + i * 0.038f, -0.112f, -0.105f))));
    }

    /// <summary>
    /// Has neither Head nor eyes. A turn of 90 degrees about x lays a stone along z, so the first
    /// one, 1.05 long and centred on 0.55, runs from 0.025 to 1.075.
    /// </summary>
    public static Figure Frost() => new Figure()
        .Gem(0x5CC8FF, 0.125f, 1.05f, new(0, -0.18f, 0.55f), new(90, 0, 0))
        .Gem(0xC4F3FF, 0.12f, 0.42f, new(0, -0.06f, 0.17f), new(-14, 0, 0))
        .Egg(White, new(0.17f, 0.11f, 0.19f), new(0, -0.21f, 0.17f))
        .Pair(side => side
            .Gem(0x7F8CFF, 0.07f, 0.34f, new(0.13f, -0.07f, 0.2f), new(0, 0, -32))
            .Gem(0x3FE0F0, 0.06f, 0.26f, new(0.08f, -0.1f, 0.04f), new(-40, 0, -24))
            .Gem(0xC4F3FF, 0.055f, 0.4f, new(0.11f, -0.24f, 0.45f), new(98, 16, 0))
            .Gem(0x7F8CFF, 0.04f, 0.26f, new(0.09f, -0.17f, 0.7f), new(86, 22, 0)));

    /// <summary>
    /// The velvet sleeve is about 0.011 wider than the gold rod under it. In the bands' z, i / 2 is
    /// an integer division that pulls back only the last: 0.4, 0.65 and 0.86, the end of the rod.
    /// The crown's points lean outwards, from a radius of 0.13 to 0.18, and a ball sits on each
    /// tip.
    /// </summary>
    public static Figure Royal()
    {
        const uint velvet = 0x8A35D6;
        return new Figure()
            .Barrel(Gold, -0.18f, (0.25f, 0.09f), (0.86f, 0.055f))
            .Barrel(velvet, -0.18f, (0.4f, 0.092f), (0.66f, 0.078f))
            .Repeat(3, (figure, i) => figure.Band(0xFFE36B, 0.09f - i * 0.014f, 0.026f,
                new(0, -0.18f, 0.4f + i * 0.25f - i / 2 * 0.04f)))
            .Gem(0x2FE08A, 0.095f, 0.24f, new(0, -0.18f, 0.95f), new(90, 0, 0))
            .Head(crown => crown
                .Spike(Gold, 0.14f, new(0, -0.13f, 0), new(0, -0.01f, 0), 0.16f, sides: 16)
                .Hoop(White, 0.14f, 0.042f, new(0, -0.13f, 0))
                .Egg(velvet, new(0.14f, 0.115f, 0.14f), new(0, 0.01f, 0))
                .Gem(Red, 0.045f, 0.11f, new(0, 0.16f, 0))
                .Repeat(6, (figure, i) => figure
                    .Spike(Gold, 0.05f, Around(i, 0.13f, -0.03f), Around(i, 0.18f, 0.09f))
                    .Ball(0xFFF1A8, 0.026f, Around(i, 0.18f, 0.09f))
                    .Ball(i % 2 == 0 ? Red : 0x36A3FF, 0.03f, Around(i, 0.152f, -0.05f))));
    }

    /// <summary>
    /// A place on a ring around y, in steps of 60 degrees. Zero is on the face side, at (0, y,
    /// -radius), and 3 is opposite.
    /// </summary>
    static Vector3 Around(int sixth, float radius, float y) =>
        Quaternion.Euler(0, sixth * 60, 0) * new Vector3(0, y, -radius);
}
