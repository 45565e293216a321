/*
 * Shapes a castle theme for the Scenery base: rail, post, gate and a weighted choice of landmarks.
 * The builder a shape is added to decides its paint, so Decor, Accent and Plain parts are coloured
 * apart. Tower is the common building block of the gate and of most landmarks, and it calls Window
 * itself. Model.Of runs a landmark's shaping code twice, first for the coarse copy and then in
 * full, so that code must give the same forms both times.
 */
using static Gantrow.Content.Model;

namespace Gantrow.Content;

/// <summary>Battlements, round towers with pointed roofs, aqueducts and balloons.</summary>
sealed class CastleScenery : Scenery
{
    /// <summary>
    /// Rounding scales the merlon's bevel; at 0 its corners are sharp.
    /// </summary>
    protected override void ShapeRail(Model rail, float rounding) => rail.Decor
        .Box(new(0.5f, 0.36f, RailLength), 0, new(0, 0.18f, 0), color: Shaded)
        .Box(new(0.66f, 0.8f, 1.1f), 0.12f * rounding, new(0, 0.36f, 0));

    /// <summary>
    /// The foot goes down to -3 so that the post does not end at walkway height. Roof and ball
    /// start where the part below stops, at 3.1 and 5.6.
    /// </summary>
    protected override void ShapePost(Model post)
    {
        post.Decor.Lathe([new(0, -3), new(0.95f, -1.2f), new(0.85f, 2.3f), new(1.15f, 2.6f), new(1.15f, 3.1f)], sides: 10);
        post.Accent.Lathe([new(0, 3.1f), new(1.4f, 3.1f), new(0.55f, 4.3f), new(0, 5.6f)], sides: 10);
        post.Plain.Sphere(0.2f, new(0, 5.6f, 0), Gold, sides: 6);
    }

    protected override void ShapeGate(Model gate)
    {
        // The opening's crown is at 3.4 + 4.2 = 7.6, which leaves 1.2 of wall above it. The
        // merlons reach down to 8.65, slightly into the wall, so no seam shows.
        gate.Decor.Prism(Arch(span: 8.4f, width: 9.6f, spring: 3.4f, height: 8.8f), 1.4f, 0.12f);
        for (int i = -2; i <= 2; i++)
            gate.Decor.Box(new(1.05f, 0.9f, 1.5f), 0.12f, new(i * 1.7f, 9.1f, 0));
        // At 1.7 deep against the wall's 1.4, the shield stands out at front and back. Its point
        // hangs to 7.0, below the crown.
        gate.Accent.Prism([new(-0.7f, 0.6f), new(-0.7f, -0.2f), new(0, -0.9f), new(0.7f, -0.2f), new(0.7f, 0.6f)],
            1.7f, 0.1f, new(0, 7.9f, 0));
        // The towers cover the wall's ends at 4.8. They start 3 below the ground, so their walls
        // stop at 10, not 13.
        foreach (float x in (float[])[-5.4f, 5.4f])
            Tower(gate, radius: 1.25f, height: 13, new(x, -3, 0));
    }

    protected override IEnumerable<Landmark> ShapeLandmarks()
    {
        // Radius has to cover the widest part, the roof at 1.5 times the tower's radius: 3.6 * 1.5
        // = 5.4, just inside 5.5. Recheck it when a tower grows.
        yield return new(Of("Tower", model =>
        {
            Tower(model, radius: 3.6f, height: 33);
            Foam(model, 4.5f);
        }, LandmarkCoarseBeyond), Radius: 5.5f, Weight: 4);
        yield return new(Of("Spire", model =>
        {
            Tower(model, radius: 3, height: 48);
            Tower(model, radius: 2.1f, height: 30, new(4.2f, 0, 1));
            Foam(model, 5, new(1.5f, 0, 0.3f));
        }, LandmarkCoarseBeyond), Radius: 7.5f, Weight: 3);
        yield return new(Of("Keep", Keep, LandmarkCoarseBeyond), Radius: 12, Weight: 2);
        yield return new(Of("Aqueduct", Aqueduct, LandmarkCoarseBeyond), Radius: 17, Weight: 2);
        yield return new(Of("Balloon", Balloon, LandmarkCoarseBeyond), Radius: 5, Weight: 1);
    }

    /// <summary>The outline of a wall with one round-topped opening.</summary>
    static Vector2[] Arch(float span, float width, float spring, float height) =>
    [
        new(width / 2, 0), new(width / 2, height), new(-width / 2, height), new(-width / 2, 0), new(-span / 2, 0),
        .. MeshBuilder.Arc(new(0, spring), span / 2, 180, 0, 10), new(span / 2, 0),
    ];

    static void Tower(Model model, float radius, float height, Vector3 at = default)
    {
        // Height is where the parapet starts, not the top. The roof tip is 3.4 radii higher: a
        // tower of radius 3.6 and height 33 ends at 45.24, before its flagpole.
        float eaves = height + radius * 0.7f, tip = eaves + radius * 2.7f;
        model.Decor
            .Lathe([new(radius * 1.2f, 0), new(radius, height * 0.35f), new(radius, height - radius * 0.4f)], at, sides: 12)
            .Lathe([new(radius, height - radius * 0.4f), new(radius * 1.25f, height)], at, color: Shaded, sides: 12)
            .Lathe([new(radius * 1.25f, height), new(radius * 1.25f, eaves)], at, sides: 12);
        model.Accent.Lathe([new(0, eaves), new(radius * 1.5f, eaves), new(radius * 0.6f, eaves + radius * 1.25f),
            new(0, tip)], at, sides: 12);
        model.Plain.Cylinder(radius * 0.04f, radius, at: at + Vector3.Up * (tip + radius * 0.3f), color: Dark, sides: 4);
        Pennant(model.Plain, at + Vector3.Up * (tip + radius * 0.8f), radius * 0.9f, yaw: 25);
        // Opposite windows share a height and neighbours alternate. At 1.01 radii they stand just
        // clear of the wall, which is straight only above 0.35 of the height, so 0.65 of the
        // height must exceed 2.6 radii.
        for (int i = 0; i < 4; i++)
            Window(model, at + Vector3.Up * (height - radius * (i % 2 == 0 ? 1.3f : 2.2f)), i * 90, radius * 1.01f,
                radius * 0.2f);
    }

    static void Window(Model model, Vector3 centre, float yaw, float distance, float halfWidth)
    {
        // The corners run along the sill from left to right and back over the arch. Keep that
        // order, since it sets the face's winding. The centre lies on the tower's axis, and
        // distance moves the face out to the wall.
        Vector3 outward = Quaternion.Euler(0, yaw, 0) * Vector3.Forward;
        int[] corners = [.. ((Vector2[])[new(-halfWidth, -halfWidth * 2), new(halfWidth, -halfWidth * 2),
            .. MeshBuilder.Arc(default, halfWidth, 0, 180, 4)])
            .Select(point => model.Plain.Vertex(centre + Quaternion.Euler(0, yaw, 0) * point.WithZ(distance), outward,
                color: Dark))];
        model.Plain.Face(corners);
    }

    static void Keep(Model model)
    {
        model.Decor.Box(new(12, 27, 12), 0, new(0, 13.5f, 0));
        for (int side = 0; side < 4; side++)
        {
            var turn = Quaternion.Euler(0, side * 90, 0);
            Tower(model, radius: 2.1f, height: 29, turn * new Vector3(6.2f, 0, 6.2f));
            foreach (float x in (float[])[-2.4f, 0, 2.4f])
            {
                model.Decor.Box(new(1.4f, 1.4f, 1), 0, turn * new Vector3(x, 27.7f, 5.5f), new(0, side * 90, 0));
                Window(model, turn * new Vector3(x, 23.5f, 0), side * 90, 6.03f, 0.55f);
            }
        }
        // Starts 3 below the top of the block, at 27, so its foot is buried.
        Tower(model, radius: 3.4f, height: 16, new(0, 24, 0));
        Foam(model, 10.5f);
    }

    static void Aqueduct(Model model)
    {
        // Three walls, each 9 wide and 9 apart, join into one of 27, the length of the channel on
        // top. The end towers at 14 hide the wall's ends at 13.5.
        foreach (float x in (float[])[-9, 0, 9])
            model.Decor.Prism(Arch(span: 6.4f, width: 9, spring: 22, height: 28), 3, at: new(x, 0, 0));
        model.Accent.Box(new(27, 1, 3.8f), 0.3f, new(0, 28.4f, 0));
        foreach (float x in (float[])[-14, 14])
        {
            Tower(model, radius: 2.4f, height: 31, new(x, 0, 0));
            Foam(model, 3, new(x, 0, 0));
        }
    }

    static void Balloon(Model model)
    {
        var at = new Vector3(0, 46, 0);
        model.Accent.Lathe([new(1, -5.2f), new(3.1f, -2.6f), new(3.9f, -0.9f)], at, sides: 12);
        model.Plain.Lathe([new(3.9f, -0.9f), new(4.1f, 0.2f), new(3.9f, 1.3f)], at, sides: 12);
        // The arc starts at 18.4 degrees because 4.11 * cos 18.4 is 3.9 and 4.11 * sin 18.4 is
        // 1.3, the ring where the stripe ends.
        model.Accent.Lathe([.. MeshBuilder.Arc(default, 4.11f, 18.4f, 90, 4)], at, sides: 12);
        model.Plain.Box(new(1.7f, 1.2f, 1.7f), 0.2f, at + Vector3.Down * 7.2f, color: Wood);
        // The ropes run from -6.8 to -5.0 and so dip 0.2 into both the basket and the balloon's
        // mouth.
        foreach (float x in (float[])[-0.7f, 0.7f])
            model.Plain.Box(new(0.12f, 1.8f, 0.12f), 0, at + new Vector3(x, -5.9f, 0), color: Dark);
    }
}
