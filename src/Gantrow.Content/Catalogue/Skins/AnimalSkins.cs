/*
 * Models six animals as chains of Figure calls, each method returning a new Figure. Bodies run
 * along z from the head to a tail near 1, and neighbouring parts are matched by hand: if a body
 * curve moves, its fins, legs and ridges must follow. Inside Head, coordinates are relative to the
 * head's own centre with the face towards negative z, and Head then tilts and places the whole.
 * Pair takes the right side and mirrors it in x. Smile and Jaw lay details along a head's curve.
 */
using static Gantrow.Content.Figure;

namespace Gantrow.Content;

/// <summary>The models of the skins that videos unlock.</summary>
static class AnimalSkins
{
    const uint Blush = 0xFF8FA8;

    /// <summary>
    /// The hat is a Spike whose tip radius, 0.09, exceeds its base radius, 0.075, so it widens
    /// upwards. The bill is two eggs, the lower one smaller, darker and 0.035 further down.
    /// </summary>
    public static Figure Duck()
    {
        const uint down = 0xFFD92E, bill = 0xFF7A1A;
        return new Figure()
            .Egg(down, new(0.17f, 0.15f, 0.36f), new(0, -0.25f, 0.48f))
            .Egg(down, new(0.08f, 0.05f, 0.17f), new(0, -0.17f, 0.82f), new(-32, 0, 0))
            .Pair(side => side.Egg(0xFFBE1A, new(0.04f, 0.085f, 0.19f), new(0.16f, -0.23f, 0.5f), new(-12, 0, 0)))
            .Head(head => head
                .Ball(down, 0.16f, default)
                .Egg(bill, new(0.095f, 0.03f, 0.09f), new(0, -0.015f, -0.165f))
                .Egg(0xE8600F, new(0.07f, 0.025f, 0.07f), new(0, -0.05f, -0.155f))
                .Eyes(0.042f, new(0.066f, 0.058f, -0.118f))
                .Spike(White, 0.075f, new(0, 0.13f, 0.03f), new(0, 0.195f, 0.045f), 0.09f, sides: 14)
                .Hoop(0x2F7BF5, 0.078f, 0.018f, new(0, 0.148f, 0.033f))
                .Ball(Red, 0.028f, new(0, 0.21f, 0.048f)));
    }

    /// <summary>
    /// The body curve ends at y = -0.15 - 0.09 sin 2, about -0.23, and z = 0.88, which is where the
    /// tail fin begins. The side fins have a negative raise and so droop. The seven teeth suit Jaw,
    /// which takes tooth 3 as the middle.
    /// </summary>
    public static Figure Shark()
    {
        const uint back = 0x3F9BEA;
        return new Figure()
            .Pipe(back, 0.145f, 0.04f, 8, t => new(0, -0.15f - 0.09f * MathF.Sin(t * 2), 0.24f + t * 0.64f))
            .Egg(White, new(0.125f, 0.085f, 0.3f), new(0, -0.26f, 0.38f), new(6, 0, 0))
            .Fin(back, 0.04f, new(0.82f, -0.23f), new(1, -0.41f), new(0.95f, -0.23f), new(1.04f, -0.05f))
            .Fin(0x2C7BCB, 0.045f, new(0.2f, 0.04f), new(0.42f, -0.07f), new(0.36f, 0.06f), new(0.38f, 0.2f))
            .Pair(side => side.Wing(0x2C7BCB, new(0.11f, -0.22f, 0.3f), -30, new(0, -0.04f), new(0.19f, 0.15f),
                new(0, 0.13f)))
            .Head(head => head
                .Egg(back, new(0.165f, 0.13f, 0.21f), new(0, 0.02f, 0))
                .Egg(White, new(0.15f, 0.085f, 0.19f), new(0, -0.095f, 0), new(-12, 0, 0))
                .Egg(0xC62847, new(0.138f, 0.05f, 0.19f), new(0, -0.05f, -0.012f))
                .Repeat(7, (figure, i) => figure.Spike(White, 0.023f, Jaw(i, -0.005f), Jaw(i, -0.07f), sides: 6))
                .Eyes(0.042f, new(0.085f, 0.085f, -0.125f)));
    }

    /// <summary>
    /// Built without Head, so jaws, teeth and eyes are in launcher space and get none of its shift
    /// or tilt. The mouth stands open because the upper block is turned by 10 degrees and the lower
    /// one, with the tongue, by -10. The tail's sway is multiplied by t, so it starts from nothing
    /// at the body.
    /// </summary>
    public static Figure Crocodile()
    {
        const uint hide = 0x45BF4A, ridge = 0x238A3E;
        return new Figure()
            .Pipe(hide, 0.135f, 0.025f, 10,
                t => new(0.05f * t * MathF.Sin(t * 6), -0.17f - 0.08f * MathF.Sin(t * 2), 0.28f + t * 0.76f))
            .Repeat(6, (figure, i) => figure.Spike(ridge, 0.045f - i * 0.004f,
                new(0, -0.1f - i * 0.024f, 0.38f + i * 0.1f), new(0, -0.005f - i * 0.03f, 0.39f + i * 0.1f), sides: 6))
            .Pair(side => side.Repeat(2, (figure, i) => figure
                .Egg(hide, new(0.055f, 0.08f, 0.06f), new(0.125f - i * 0.03f, -0.29f, 0.34f + i * 0.3f))
                .Egg(ridge, new(0.06f, 0.03f, 0.075f), new(0.145f - i * 0.03f, -0.355f, 0.315f + i * 0.3f))))
            .Egg(hide, new(0.16f, 0.13f, 0.15f), new(0, -0.11f, 0.23f))
            .Block(hide, new(0.22f, 0.085f, 0.32f), new(0, -0.055f, 0.04f), new(10, 0, 0))
            .Block(0xE4F08A, new(0.2f, 0.06f, 0.3f), new(0, -0.2f, 0.05f), new(-10, 0, 0))
            .Block(0xE8486B, new(0.14f, 0.04f, 0.22f), new(0, -0.17f, 0.07f), new(-10, 0, 0))
            .Pair(side => side
                .Repeat(4, (figure, i) => figure.Spike(White, 0.02f, new(0.09f, -0.06f - i * 0.01f, -0.09f + i * 0.06f),
                    new(0.1f, -0.125f - i * 0.01f, -0.09f + i * 0.06f), sides: 6))
                .Ball(ridge, 0.026f, new(0.048f, 0.005f, -0.06f))
                .Ball(hide, 0.068f, new(0.075f, 0.025f, 0.24f)))
            .Eyes(0.052f, new(0.075f, 0.04f, 0.2f));
    }

    /// <summary>
    /// Six overlapping eggs make the stripes. Their radius is 0.16 less 0.009 times the square of i
    /// - 2: 0.124 for i = 0, 0.16 for i = 2 and 0.079 for i = 5. The sting starts at z 0.85, inside
    /// the last egg, which reaches 0.89. Smile gets the head ball's own radius, so that the mouth
    /// lies on its surface.
    /// </summary>
    public static Figure Bee()
    {
        const uint fur = 0xFFC81F;
        return new Figure()
            .Repeat(6, (figure, i) => figure.Egg(i % 2 == 0 ? Ink : fur,
                new Vector3(1, 1, 0) * (0.16f - 0.009f * (i - 2) * (i - 2)) + Vector3.Forward * 0.11f,
                    new(0, -0.19f - i * 0.01f, 0.33f + i * 0.09f)))
            .Barrel(Ink, -0.24f, (0.85f, 0.045f), (1.02f, 0.004f))
            .Pair(side => side
                .Egg(0xCDF3FF, new(0.13f, 0.015f, 0.075f), new(0.19f, -0.01f, 0.36f), new(-20, -20, 32))
                .Egg(0xA6E3FF, new(0.09f, 0.013f, 0.055f), new(0.18f, -0.08f, 0.46f), new(-10, -40, 20)))
            .Head(head => head
                .Ball(fur, 0.16f, default)
                .Eyes(0.05f, new(0.064f, 0.04f, -0.125f))
                .Smile(-0.035f, 0.16f)
                .Pair(side => side
                    .Egg(Blush, new(0.03f, 0.022f, 0.02f), new(0.108f, -0.03f, -0.106f))
                    .Pipe(Ink, 0.013f, 0.011f, 4, t => new(0.05f + 0.06f * t * t, 0.14f + 0.1f * t, 0))
                    .Ball(Ink, 0.03f, new(0.11f, 0.24f, 0))));
    }

    /// <summary>
    /// The body is straight, so its Pipe needs only two steps. The blue Barrel must stay wider than
    /// the body, 0.13 against 0.12, or it would be hidden inside.
    /// </summary>
    public static Figure Dachshund()
    {
        const uint coat = 0xC9772F, dark = 0x6E3A1C;
        return new Figure()
            .Pipe(coat, 0.12f, 0.115f, 2, t => new(0, -0.2f, 0.3f + t * 0.5f))
            .Barrel(0x2CB8E8, -0.2f, (0.4f, 0.13f), (0.68f, 0.128f))
            .Repeat(3, (figure, i) => figure.Band(White, 0.122f, 0.016f, new(0, -0.2f, 0.44f + i * 0.1f)))
            .Pipe(dark, 0.032f, 0.016f, 5, t => new(0, -0.18f + 0.12f * t * t, 0.89f + 0.13f * t))
            .Pair(side => side.Repeat(2, (figure, i) => figure
                .Spike(coat, 0.05f, new(0.07f, -0.25f, 0.32f + i * 0.47f), new(0.08f, -0.38f, 0.32f + i * 0.47f), 0.04f)
                .Egg(Cream, new(0.05f, 0.035f, 0.065f), new(0.08f, -0.385f, 0.3f + i * 0.47f))))
            .Head(head => head
                .Ball(coat, 0.148f, default)
                .Egg(0xF3C48A, new(0.08f, 0.062f, 0.11f), new(0, -0.035f, -0.13f))
                .Egg(Ink, new(0.038f, 0.028f, 0.028f), new(0, -0.005f, -0.228f))
                .Egg(0xFF5C86, new(0.03f, 0.045f, 0.016f), new(0, -0.105f, -0.185f), new(20, 0, 0))
                .Eyes(0.04f, new(0.06f, 0.06f, -0.108f))
                .Hoop(Red, 0.11f, 0.026f, new(0, -0.115f, 0.03f))
                .Pair(side => side.Egg(dark, new(0.038f, 0.13f, 0.075f), new(0.155f, -0.02f, 0), new(0, 0, 16))));
    }

    /// <summary>
    /// The gills on a side stand at 2, 30 and 58 degrees. The same angle turns both the place and
    /// the egg, so each gill points straight out from the head. Smile's 0.15 is the head's depth
    /// along z, not its width.
    /// </summary>
    public static Figure Axolotl()
    {
        const uint skin = 0xFFB3CF, gills = 0xF2479B;
        return new Figure()
            .Pipe(skin, 0.125f, 0.03f, 8, t => new(0, -0.18f - 0.06f * MathF.Sin(t * 2), 0.28f + t * 0.66f))
            .Egg(gills, new(0.02f, 0.14f, 0.27f), new(0, -0.21f, 0.78f))
            .Pair(side => side.Repeat(2, (figure, i) => figure
                .Pipe(skin, 0.04f, 0.036f, 2, t => new(0.08f - i * 0.03f + t * 0.08f, -0.26f - t * 0.08f,
                    0.36f + i * 0.24f - t * 0.04f))))
            .Head(head => head
                .Egg(skin, new(0.18f, 0.14f, 0.15f), default)
                .Eyes(0.042f, new(0.088f, 0.035f, -0.11f))
                .Smile(-0.015f, 0.15f)
                .Pair(side => side
                    .Egg(0xFF7FAE, new(0.03f, 0.02f, 0.02f), new(0.122f, -0.032f, -0.092f))
                    .Repeat(3, (figure, i) => figure.Egg(gills, new(0.085f, 0.028f, 0.022f),
                        Quaternion.Euler(0, 0, 2 + i * 28) * new Vector3(0.205f - i * 0.008f, 0, 0.02f),
                            new(0, 0, 2 + i * 28)))));
    }

    /// <summary>On a round head of some radius.</summary>
    static Figure Smile(this Figure head, float y, float radius) => head.Pipe(Ink, 0.009f, 0.009f, 6, t =>
        new Vector3((t - 0.5f) * 0.09f, y - 0.025f * MathF.Sin(t * MathF.PI), -radius).Normalized * radius);

    /// <summary>
    /// The place of a tooth on an elliptic arc, 0.36 radians from the next. Tooth 3 is in front at
    /// (0, y, -0.2); tooth 0, at -1.08 radians, is near x -0.125 and z -0.094.
    /// </summary>
    static Vector3 Jaw(int tooth, float y) =>
        new(0.142f * MathF.Sin((tooth - 3) * 0.36f), y, -0.2f * MathF.Cos((tooth - 3) * 0.36f));
}
