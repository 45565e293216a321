/*
 * Describes five toy-shaped launcher skins as chains of simple coloured solids. Each method
 * returns a fresh Figure, which SkinCatalogue turns into a mesh when the skin is first shown. The
 * models share one frame: they lie along z with the front at the far end, near z = 1, and y points
 * up. Solids are meant to overlap, and a detail shows only where it stands a little proud of the
 * part beneath it.
 */
using static Gantrow.Content.Figure;

namespace Gantrow.Content;

/// <summary>The models of the skins that coins buy.</summary>
static class ToySkins
{
    /// <summary>
    /// The cream discs share their centres with the lacquer ones but are thinner and 0.006 wider,
    /// so they show as a rim round the body. The strings lie at x = -0.026, 0 and 0.026, and the
    /// pegs at z = 0.885, 0.94 and 0.995, centred on the headstock at 0.94.
    /// </summary>
    public static Figure Guitar()
    {
        const uint lacquer = 0x17C3C9;
        return new Figure()
            .Disc(lacquer, 0.19f, 0.13f, new(0, -0.11f, 0.11f))
            .Disc(lacquer, 0.145f, 0.13f, new(0, -0.11f, 0.34f))
            .Disc(Cream, 0.196f, 0.035f, new(0, -0.11f, 0.11f))
            .Disc(Cream, 0.151f, 0.035f, new(0, -0.11f, 0.34f))
            .Disc(Ink, 0.066f, 0.02f, new(0, -0.048f, 0.24f))
            .Hoop(Gold, 0.072f, 0.013f, new(0, -0.043f, 0.24f))
            .Block(Red, new(0.16f, 0.04f, 0.05f), new(0, -0.04f, 0.07f))
            .Star(Gold, 0.045f, new(0.118f, -0.045f, 0.15f), new(90, 0, 0))
            .Block(0x8A4F26, new(0.09f, 0.07f, 0.52f), new(0, -0.08f, 0.62f))
            .Block(lacquer, new(0.14f, 0.06f, 0.19f), new(0, -0.085f, 0.94f))
            .Repeat(3, (figure, i) => figure
                .Block(White, new(0.009f, 0.009f, 0.82f), new((i - 1) * 0.026f, -0.03f, 0.48f))
                .Pair(side => side.Ball(Gold, 0.024f, new(0.085f, -0.085f, 0.885f + i * 0.055f))));
    }

    /// <summary>
    /// The bands follow the taper of the cone, which loses 0.132 of radius over 0.64 of length, or
    /// about 0.0227 for each step of 0.11. Hence the 0.022 by which each band shrinks, from 0.134
    /// down to 0.046. Change the cone and the bands will sink in or float.
    /// </summary>
    public static Figure IceCream() => new Figure()
        .Barrel(0xF0B25E, -0.19f, (0.4f, 0.14f), (1.04f, 0.008f))
        .Repeat(5, (figure, i) => figure.Band(0xD18A35, 0.134f - i * 0.022f, 0.013f, new(0, -0.19f, 0.42f + i * 0.11f)))
        .Ball(0x7FE8C0, 0.15f, new(0, -0.18f, 0.32f))
        .Repeat(8, (figure, i) => figure
            .Ball(0x7FE8C0, 0.052f, new Vector3(0, -0.185f, 0.39f)
                + Quaternion.Euler(0, 0, i * 45 + 22) * Vector3.Up * 0.125f))
        .Head(scoop => scoop
            .Ball(Cream, 0.15f, new(0, -0.06f, -0.02f))
            .Egg(0x7A4024, new(0.135f, 0.085f, 0.135f), new(0, 0.025f, -0.02f))
            .Repeat(7, (figure, i) => figure
                .Egg(0x7A4024, new(0.036f, 0.05f + i % 2 * 0.02f, 0.036f), OnScoop(i * 51, 0.122f, -0.005f))
                .Block(Rainbow[i % Rainbow.Length], new(0.05f, 0.018f, 0.018f), OnScoop(i * 51 + 20, 0.095f, 0.087f),
                    new(0, i * 80, 0)))
            .Ball(Red, 0.046f, new(0, 0.14f, -0.02f))
            .Spike(0x2FA84F, 0.009f, new(0, 0.17f, -0.02f), new(0.03f, 0.24f, 0), 0.007f));

    /// <summary>
    /// The chequered wing is two rows of six tiles. Adding i / 6 shifts the second row by one
    /// colour: tile 0 is ink and tile 6, right behind it, is white; without it the rows would match
    /// and make stripes. Tiles are 0.064 wide at a step of 0.06, so no gap shows.
    /// </summary>
    public static Figure Racer() => new Figure()
        .Egg(Red, new(0.13f, 0.11f, 0.48f), new(0, -0.18f, 0.48f))
        .Block(Red, new(0.29f, 0.18f, 0.46f), new(0, -0.16f, 0.2f))
        .Egg(White, new(0.04f, 0.1f, 0.4f), new(0, -0.163f, 0.53f))
        .Block(White, new(0.36f, 0.03f, 0.11f), new(0, -0.25f, 0.92f))
        .Hoop(Ink, 0.085f, 0.022f, new(0, -0.065f, 0.26f))
        .Ball(Gold, 0.085f, new(0, -0.005f, 0.26f))
        .Egg(Ink, new(0.068f, 0.036f, 0.05f), new(0, 0.005f, 0.305f))
        .Egg(0x2F7BF5, new(0.022f, 0.088f, 0.088f), new(0, -0.003f, 0.258f))
        .Repeat(12, (figure, i) => figure.Block((i + i / 6) % 2 == 0 ? Ink : White, new(0.064f, 0.022f, 0.064f),
            new(-0.15f + i % 6 * 0.06f, 0.03f, 0.04f + i / 6 * 0.06f)))
        .Pair(side => side
            .Block(Red, new(0.022f, 0.15f, 0.14f), new(0.185f, 0, 0.07f))
            .Block(Steel, new(0.025f, 0.12f, 0.04f), new(0.07f, -0.035f, 0.07f))
            .Wheel(Ink, Gold, 0.125f, 0.1f, new(0.175f, -0.235f, 0.12f))
            .Wheel(Ink, Gold, 0.095f, 0.08f, new(0.15f, -0.255f, 0.74f)));

    /// <summary>
    /// The two red barrels meet at z = 0.9 with the same radius, 0.09, so the nose has no step. The
    /// yellow flame is thinner than the orange one but reaches further back, so its tip shows.
    /// </summary>
    public static Figure Rocket() => new Figure()
        .Egg(White, new(0.155f, 0.155f, 0.46f), new(0, -0.2f, 0.5f))
        .Barrel(Red, -0.2f, (0.76f, 0.134f), (0.9f, 0.09f))
        .Barrel(Red, -0.2f, (0.9f, 0.09f), (1.04f, 0.004f))
        .Barrel(0x2F7BF5, -0.2f, (0.1f, 0.125f), (0.3f, 0.147f))
        .Band(Steel, 0.11f, 0.028f, new(0, -0.2f, 0.1f))
        .Egg(0xFF8A1F, new(0.09f, 0.09f, 0.17f), new(0, -0.2f, 0.02f))
        .Egg(0xFFE135, new(0.055f, 0.055f, 0.14f), new(0, -0.2f, -0.09f))
        .Fin(Red, 0.04f, new(0.36f, -0.07f), new(0.12f, -0.09f), new(0.02f, 0.1f), new(0.18f, 0.08f))
        .Pair(side => side
            .Wing(Red, new(0.1f, -0.17f, 0.1f), 35, new(0, 0.28f), new(0, 0), new(0.19f, -0.12f), new(0.17f, 0.06f))
            .Wing(Red, new(0.08f, -0.27f, 0.1f), -45, new(0, 0.28f), new(0, 0), new(0.17f, -0.12f), new(0.15f, 0.06f))
            .Wheel(Gold, 0x4FD8FF, 0.078f, 0.04f, new(0.142f, -0.19f, 0.56f)));

    /// <summary>
    /// Both window blocks run right through the cab and are 0.015 longer than it in one direction,
    /// so glass shows 0.0075 proud on each wall. Large and small wheels touch the same ground: 0.37
    /// + 0.125 and 0.41 + 0.085 are both 0.495.
    /// </summary>
    public static Figure Express() => new Figure()
        .Block(Ink, new(0.26f, 0.06f, 0.92f), new(0, -0.37f, 0.46f))
        .Barrel(0x1FB268, -0.26f, (0.3f, 0.11f), (0.88f, 0.11f))
        .Egg(Steel, new(0.105f, 0.105f, 0.05f), new(0, -0.26f, 0.88f))
        .Ball(0xFFE135, 0.042f, new(0, -0.26f, 0.925f))
        .Repeat(3, (figure, i) => figure.Band(Gold, 0.108f, 0.014f, new(0, -0.26f, 0.45f + i * 0.2f)))
        .Spike(Ink, 0.036f, new(0, -0.17f, 0.76f), new(0, -0.055f, 0.76f), 0.07f)
        .Ball(Gold, 0.055f, new(0, -0.145f, 0.55f))
        .Fin(Red, 0.24f, new(0.88f, -0.33f), new(0.88f, -0.45f), new(1.04f, -0.45f))
        .Block(0x1FB268, new(0.27f, 0.36f, 0.28f), new(0, -0.18f, 0.17f))
        .Block(0xA8ECFF, new(0.285f, 0.11f, 0.14f), new(0, -0.12f, 0.17f))
        .Block(0xA8ECFF, new(0.15f, 0.1f, 0.295f), new(0, -0.11f, 0.17f))
        .Block(Red, new(0.34f, 0.06f, 0.33f), new(0, 0, 0.17f))
        .Star(Gold, 0.09f, new(0, 0.035f, 0.17f), new(90, 0, 0))
        .Pair(side => side
            .Wheel(Red, Gold, 0.125f, 0.05f, new(0.15f, -0.37f, 0.18f))
            .Repeat(2, (figure, i) => figure.Wheel(Red, Gold, 0.085f, 0.05f, new(0.14f, -0.41f, 0.5f + i * 0.22f))));

    /// <summary>
    /// Gives a point on a level ring round the scoop's axis, which stands at z = -0.02 like the
    /// centres of the scoop's balls; move one and the other must follow. Zero degrees lies on the
    /// -z side. Seven steps of 51 degrees make 357, so the ring closes almost evenly.
    /// </summary>
    static Vector3 OnScoop(float degrees, float radius, float y) =>
        Quaternion.Euler(0, degrees, 0) * new Vector3(0, y, -radius) + new Vector3(0, 0, -0.02f);
}
