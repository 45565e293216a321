/*
 * Shapes a garden theme for the Scenery base, from hedge rails and potted trees to tall landmarks.
 * Stack makes the rock under the oak, pines and windmill, and its height is the level of the
 * grass, so whatever stands on it must start at that same number. Foliage, Accent, Decor and Plain
 * parts land in separate meshes, and shades passed as colours vary them further. The landmark
 * methods serve for both the coarse and the full model, so they hold no random choices.
 */
using static Gantrow.Content.Model;

namespace Gantrow.Content;

/// <summary>Hedges and clipped trees, with wooded rock stacks, giant toadstools, flowers and windmills.</summary>
sealed class GardenScenery : Scenery
{
    protected override void ShapeRail(Model rail, float rounding)
    {
        // The extra 0.1 makes neighbouring hedges overlap, so no gap opens between them.
        rail.Foliage.Box(new(0.85f, 0.85f, RailLength + 0.1f), 0.3f * rounding, new(0, 0.3f, 0));
        // Without rounding the blossoms also drop from six sides to four, which keeps the simple
        // rail light.
        int sides = rounding > 0 ? 6 : 4;
        rail.Accent.Sphere(0.17f, new(0.22f, 0.7f, -0.5f), sides: sides);
        rail.Plain.Sphere(0.14f, new(-0.24f, 0.68f, 0.45f), sides: sides);
    }

    protected override void ShapePost(Model post)
    {
        post.Decor.Lathe([new(0, -1.8f), new(0.75f, -1), new(0.95f, 0.9f), new(1.12f, 0.9f), new(1.12f, 1.25f),
            new(0, 1.25f)], sides: 10);
        post.Plain.Cylinder(0.17f, 2, at: new(0, 2, 0), color: Wood, sides: 6);
        // Each cone starts 0.2 below the top of the one before, at 3.5 under 3.7 and 4.5 under
        // 4.7, so the tree has no gaps.
        post.Foliage.Lathe([new(0, 2.3f), new(1.4f, 2.3f), new(0.6f, 3.7f)], sides: 10)
            .Lathe([new(0, 3.5f), new(1.1f, 3.5f), new(0.4f, 4.7f)], sides: 10)
            .Lathe([new(0, 4.5f), new(0.8f, 4.5f), new(0, 5.9f)], sides: 10);
    }

    protected override void ShapeGate(Model gate)
    {
        // The arc begins and ends at x = 4.8 and -4.8 at height 3.4, directly above the two feet,
        // so the tube's legs are upright. The crown is at 8.2.
        Vector3[] bow = [.. MeshBuilder.Arc(new(0, 3.4f), 4.8f, 0, 180, 12).Select(point => point.WithZ())];
        gate.Foliage.Tube([new(4.8f, 0, 0), .. bow, new(-4.8f, 0, 0)], 0.75f);
        // Blossoms alternate between two paints and shift by -0.25, 0 and 0.25 in turn, so they do
        // not sit in a strict line. At z = -0.6 they show on the side from which the route
        // arrives.
        for (int i = 0; i < bow.Length; i++)
            (i % 2 == 0 ? gate.Accent : gate.Plain)
                .Sphere(0.34f, bow[i] + new Vector3(0, i % 3 * 0.25f - 0.25f, -0.6f), sides: 6);
        foreach (float x in (float[])[-4.8f, 4.8f])
            gate.Decor.Box(new(1.9f, 2.6f, 1.9f), 0.25f, new(x, 0, 0));
    }

    protected override IEnumerable<Landmark> ShapeLandmarks()
    {
        yield return new(Of("Oak", Oak, LandmarkCoarseBeyond), Radius: 8.5f, Weight: 3);
        yield return new(Of("Pines", Pines, LandmarkCoarseBeyond), Radius: 8, Weight: 3);
        yield return new(Of("Toadstools", Toadstools, LandmarkCoarseBeyond), Radius: 9, Weight: 2);
        yield return new(Of("Flower", Flower, LandmarkCoarseBeyond), Radius: 6, Weight: 1);
        // The sails are a separate model with the hub at its origin, placed at height 35. At z =
        // -4.2 they pass in front of the roof, whose edge reaches 3.9.
        yield return new(Of("Windmill", Windmill, LandmarkCoarseBeyond), Radius: 10, Weight: 2)
        {
            Wheel = (Of("Sails", Sails, LandmarkCoarseBeyond), new(0, 35, -4.2f)),
        };
    }

    /// <summary>A rock that widens toward its grassy top.</summary>
    static void Stack(Model model, float radius, float height)
    {
        // The two parts share the ring at 0.4 of the height; they are split only so that the lower
        // one can be darker.
        model.Decor
            .Lathe([new(radius * 0.8f, 0), new(radius * 0.6f, height * 0.4f)], color: Shaded, sides: 7)
            .Lathe([new(radius * 0.6f, height * 0.4f), new(radius * 0.75f, height * 0.7f),
                new(radius * 0.95f, height - 1.5f)], sides: 7);
        // The cap spans from height - 2 to height and overlaps the rock, which ends at height -
        // 1.5.
        model.Foliage.Cylinder(radius, 2, 0.7f, new(0, height - 1, 0), sides: 12);
        Foam(model, radius * 0.8f);
    }

    static void Oak(Model model)
    {
        Stack(model, 6.5f, 21);
        model.Plain.Lathe([new(2, 21), new(1.1f, 23), new(1, 30)], color: Wood, sides: 7);
        model.Foliage
            .Sphere(5.2f, new(0, 34.5f, 0), sides: 12)
            .Sphere(3.6f, new(4.2f, 31.2f, 1), Shaded, sides: 10)
            .Sphere(3.4f, new(-4, 31.5f, -1.2f), sides: 10);
        // The pitch alternates between -25 and 15 degrees as the yaw steps by 60. At 5.1 from the
        // centre of a crown of radius 5.2, the fruits are about half sunk.
        for (int i = 0; i < 6; i++)
            model.Accent.Sphere(0.75f,
                new Vector3(0, 34.5f, 0) + Quaternion.Euler(i % 2 * 40 - 25, i * 60, 0) * new Vector3(0, 0, 5.1f), sides: 6);
    }

    static void Pines(Model model)
    {
        Stack(model, 7.5f, 25);
        // The feet are at y = 25, the height given to Stack.
        foreach ((Vector3 foot, float size) in ((Vector3, float)[])[(new(-2, 25, 1), 4.2f), (new(3.6f, 25, -1.5f), 2.8f)])
        {
            model.Plain.Cylinder(size * 0.2f, size, at: foot + Vector3.Up * size / 2, color: Wood, sides: 6);
            // Tiers rise by 0.85 sizes but are 1.5 tall, so they overlap. The shade runs 0, 0.5, 1
            // toward white; dividing by 2f matters, as whole-number division would give 0, 0, 1.
            for (int tier = 0; tier < 3; tier++)
                model.Foliage.Cone(size * (1 - tier * 0.22f), size * 1.5f,
                    at: foot + Vector3.Up * size * (1.4f + tier * 0.85f), color: Color.Mix(Shaded, Color.White, tier / 2f), sides: 9);
        }
    }

    static void Toadstools(Model model)
    {
        // The larger cap reaches 1.5 + 7.5 = 9 from the origin, the Radius its landmark states.
        foreach ((Vector3 foot, float size, float height) in
            ((Vector3, float, float)[])[(new(-1.5f, 0, 0), 7.5f, 35), (new(4.5f, 0, 2), 4.2f, 24)])
        {
            Vector3 cap = foot + Vector3.Up * height;
            model.Plain.Lathe([new(size * 0.42f, 0), new(size * 0.26f, height * 0.6f), new(size * 0.3f, height - 1),
                new(size * 0.95f, height)], foot, color: Color.Hex(0xFFF4DE), sides: 10);
            // The rim starts at 0.95 sizes, where the stem's flared underside ends, so cap and
            // stem close up. Only the arc is flattened to 0.7.
            model.Accent.Lathe([new(size * 0.95f, 0),
                .. MeshBuilder.Arc(default, size, 6, 90, 5).Select(point => point * new Vector2(1, 0.7f))], cap, sides: 14);
            for (int i = 0; i < 7; i++)
            {
                // Seven steps of 51 degrees make 357, almost a full round, on two alternating
                // heights. The spot is flattened by 0.7 like the cap, or it would float above it.
                Vector3 spot = Quaternion.Euler(i % 2 == 0 ? -20 : -42, i * 51, 0) * Vector3.Forward * size * 0.9f;
                model.Plain.Sphere(size * 0.19f, cap + spot * new Vector3(1, 0.7f, 1), sides: 6);
            }
            Foam(model, size * 0.42f, foot);
        }
    }

    static void Flower(Model model)
    {
        // The heart is one unit in front of the stem, whose last point is heart + Forward, so the
        // stem meets it from behind.
        var heart = new Vector3(0, 38, -1);
        model.Foliage
            .Tube([new(0, 0, 0), new(1, 14, 0), new(-0.6f, 28, 0), heart + Vector3.Forward], 0.8f, 0.55f, sides: 6)
            .Ellipsoid(new(3.4f, 1.3f, 0.4f), new(3, 25.5f, 0), new(0, 0, 30), sides: 8)
            .Ellipsoid(new(3, 1.2f, 0.4f), new(-3, 29, 0), new(0, 0, -30), sides: 8)
            .Cylinder(5, 0.4f, sides: 10);
        model.Plain.Ellipsoid(new(2, 2, 1.4f), heart, color: Gold, sides: 10);
        // The 7f keeps the angle fractional, about 51.43 degrees. Each petal is turned by the
        // angle it is placed at, so its long side points outward; it reaches 3.6 + 2.2 = 5.8,
        // inside the Radius of 6.
        for (int i = 0; i < 7; i++)
            model.Plain.Ellipsoid(new(2.2f, 1.3f, 0.45f),
                heart + Quaternion.Euler(0, 0, i * 360 / 7f) * new Vector3(3.6f, 0, 0), new(0, 0, i * 360 / 7f), sides: 8);
    }

    static void Windmill(Model model)
    {
        Stack(model, 7, 22);
        // Door and windows are dark or wooden boxes pushed right through the tower. At height 29.5
        // its radius is about 3.59, so a box 7.4 wide shows about 0.1 on either side.
        model.Plain
            .Lathe([new(4.4f, 22), new(3, 35)], color: Color.Hex(0xFFF8EA), sides: 10)
            .Box(new(2, 3.2f, 8.6f), 0.3f, new(0, 23.4f, 0), color: Wood)
            .Box(new(7.4f, 1.6f, 1.2f), 0, new(0, 29.5f, 0), color: Dark);
        model.Accent.Lathe([new(0, 35), new(3.9f, 35), new(2.8f, 37.8f), new(0, 40)], sides: 10);
    }

    static void Sails(Model model)
    {
        model.Plain.Sphere(0.9f, color: Wood, sides: 6);
        // Each arm is a spar from the hub out to 9.5 with a cloth on one side of it, from 2.5 to
        // 9.3. With the hub at 35 the tips stay above the grass at 22.
        for (int i = 0; i < 4; i++)
        {
            var turn = new Vector3(0, 0, i * 90);
            model.Plain.Box(new(9.5f, 0.4f, 0.4f), 0, Quaternion.Euler(turn) * new Vector3(4.75f, 0, 0), turn, Wood);
            model.Accent.Box(new(6.8f, 2.2f, 0.2f), 0, Quaternion.Euler(turn) * new Vector3(5.9f, 1.2f, 0), turn);
        }
    }
}
