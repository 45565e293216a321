/*
 * Shapes a harbour theme for the Scenery base: striped rails, lamp posts, a girder gate and
 * dockside landmarks. Lattice draws the girders of gate and crane, Quay the stone base under
 * crane, containers and warehouse, and Container the boxes that are stacked or hung. These helpers
 * take absolute heights, so a caller's numbers must agree with the quay height it passed.
 * Landmarks are shaped once coarse and once in full by Model.Of.
 */
using static Gantrow.Content.Model;

namespace Gantrow.Content;

/// <summary>Striped kerbs and lamp posts, with cranes, lighthouses, stacked containers and a steamer.</summary>
sealed class HarbourScenery : Scenery
{
    /// <summary>
    /// The two stripes meet at z = 0 and cover 2 units. RailLength is not read here, so a change to
    /// it has to be carried over by hand.
    /// </summary>
    protected override void ShapeRail(Model rail, float rounding)
    {
        rail.Accent.Box(new(0.6f, 0.56f, 1), 0.1f * rounding, new(0, 0.2f, -0.5f));
        rail.Plain.Box(new(0.6f, 0.56f, 1), 0.1f * rounding, new(0, 0.2f, 0.5f));
    }

    protected override void ShapePost(Model post)
    {
        post.Decor.Lathe([new(0, -1.8f), new(0.8f, -1), new(0.8f, 0.8f), new(0.6f, 1), new(0, 1)], sides: 10);
        // The globe spans 4.32 to 5.48, so it sits in the holder that ends at 4.45 and reaches up
        // into the cap at 5.15.
        post.Plain
            .Lathe([new(0.36f, 1), new(0.17f, 1.7f), new(0.14f, 4.2f), new(0.42f, 4.45f)], color: Dark, sides: 8)
            .Sphere(0.58f, new(0, 4.9f, 0), Glass, sides: 10);
        post.Accent.Lathe([new(0, 5.15f), new(0.85f, 5.15f), new(0.3f, 5.65f), new(0, 5.95f)], sides: 10);
    }

    protected override void ShapeGate(Model gate)
    {
        foreach (float x in (float[])[-4.9f, 4.9f])
        {
            gate.Decor.Box(new(1.7f, 2.6f, 1.9f), 0.2f, new(x, 0, 0));
            // The girder starts at 1.3, the top of the foot, and ends inside the corner box, which
            // spans 7.2 to 8.8. The cross girder's ends are hidden in those boxes as well.
            Lattice(gate.Accent, new(x, 1.3f, 0), new(x, 7.4f, 0), width: 1, bays: 4);
            gate.Accent.Box(new(1.6f, 1.6f, 1.6f), 0.2f, new(x, 8, 0));
        }
        Lattice(gate.Accent, new(-4.2f, 8, 0), new(4.2f, 8, 0), width: 1, bays: 6);
        // At z = -0.8 the ring, 0.3 thick, just touches the girder's front at -0.5.
        var lifebuoy = new Vector3(0, 7.9f, -0.8f);
        gate.Plain.Torus(0.85f, 0.3f, lifebuoy, new(90, 0, 0), sides: 12);
        // The vector itself is the loop variable: its z runs 45, 135, 225, 315, and it both places
        // and turns each of the four bands.
        for (Vector3 turn = new(0, 0, 45); turn.Z < 360; turn.Z += 90)
            gate.Decor.Box(new(0.7f, 0.36f, 0.7f), 0.1f, lifebuoy + Quaternion.Euler(turn) * new Vector3(0.85f, 0, 0), turn);
    }

    protected override IEnumerable<Landmark> ShapeLandmarks()
    {
        yield return new(Of("Crane", Crane, LandmarkCoarseBeyond), Radius: 13, Weight: 3);
        yield return new(Of("Lighthouse", Lighthouse, LandmarkCoarseBeyond), Radius: 6, Weight: 2);
        yield return new(Of("Containers", Containers, LandmarkCoarseBeyond), Radius: 8, Weight: 3);
        yield return new(Of("Warehouse", Warehouse, LandmarkCoarseBeyond), Radius: 8, Weight: 3);
        yield return new(Of("Steamer", Steamer, LandmarkCoarseBeyond), Radius: 13, Weight: 1);
    }

    /// <summary>Two rails with a zigzag between them, in the plane that faces z.</summary>
    static void Lattice(MeshBuilder paint, Vector3 from, Vector3 to, float width, int bays)
    {
        // Points from the centre line to one rail. For the jib from (-12, 47) to (13, 47) with
        // width 2 it is one unit long and vertical, so the rails lie at 46 and 48. The two ends
        // must differ and share the same z, since a bar is only turned about z.
        Vector3 across = Vector3.Cross((to - from).Normalized, Vector3.Forward) * (width / 2);
        Bar(from + across, to + across, width * 0.26f, width);
        Bar(from - across, to - across, width * 0.26f, width);
        for (int i = 0; i < bays; i++)
        {
            // A bay ends on the side opposite to where it starts, and the next begins there, so
            // the diagonals join into one zigzag.
            Vector3 side = i % 2 == 0 ? across : -across;
            Bar(Vector3.Lerp(from, to, (float)i / bays) + side, Vector3.Lerp(from, to, (i + 1f) / bays) - side,
                width * 0.18f, width * 0.7f);
        }

        // The box is long in x; the angle from a to b then turns it into place.
        void Bar(Vector3 a, Vector3 b, float thickness, float depth) =>
            paint.Box(new(Vector3.Distance(a, b), thickness, depth), 0, (a + b) / 2,
                new(0, 0, float.RadiansToDegrees(MathF.Atan2(b.Y - a.Y, b.X - a.X))));
    }

    static void Quay(Model model, Vector2 size, float height)
    {
        // The base is 1.5 narrower than the slab, whose top lies exactly at height. The second
        // value of size is the extent along z.
        model.Decor
            .Box(new(size.X - 1.5f, height, size.Y - 1.5f), 0, new(0, height / 2, 0), color: Shaded)
            .Box(new(size.X, 1.4f, size.Y), 0.3f, new(0, height - 0.7f, 0));
        Foam(model, size.Length() / 2 - 1);
    }

    /// <summary>
    /// The centre is given, not the floor, so a container on a surface needs 1.7 added to its
    /// height. The ribs are 3.6 deep against 3.4 and stand out 0.1 on both long sides; with no
    /// colour they take Shaded itself.
    /// </summary>
    static void Container(MeshBuilder paint, Vector3 at, float yaw, Color? color = null)
    {
        paint.Box(new(8, 3.4f, 3.4f), 0.25f, at, new(0, yaw, 0), color);
        foreach (float x in (float[])[-2.4f, -0.8f, 0.8f, 2.4f])
            paint.Box(new(0.55f, 2.5f, 3.6f), 0, at + Quaternion.Euler(0, yaw, 0) * new Vector3(x, 0, 0),
                new(0, yaw, 0), (color ?? Color.White) * Shaded);
    }

    static void Crane(Model model)
    {
        Quay(model, new(8, 8), 17);
        // The mast stands at the quay's edge, x = -4, and ends at 46, where the jib's lower rail
        // runs. The Decor block below carries the half that hangs over.
        Lattice(model.Accent, new(-4, 17, 0), new(-4, 46, 0), width: 2.6f, bays: 9);
        Lattice(model.Accent, new(-12, 47, 0), new(13, 47, 0), width: 2, bays: 10);
        model.Plain
            .Box(new(4.4f, 3.6f, 3.8f), 0.5f, new(-3, 44, 0))
            .Box(new(2.4f, 1.5f, 4), 0, new(-1.9f, 44.4f, 0), color: Dark)
            .Box(new(3.4f, 3.4f, 3), 0.3f, new(-10.5f, 45.4f, 0), color: Steel)
            .Box(new(0.25f, 9, 0.25f), 0, new(9, 41.5f, 0), color: Dark);
        model.Decor.Box(new(5, 17, 5), 0.4f, new(-4, 9.5f, 0));
        // Its top, at 37.2, takes in the end of the cable, which hangs from 46 to 37.
        Container(model.Foliage, new(9, 35.5f, 0), yaw: 20);
    }

    static void Lighthouse(Model model)
    {
        const float band = 6.5f;
        // Each band is 0.4 narrower at its top than at its foot, which is just where the next
        // begins. Six of them reach 39, with radius 2.6.
        for (int i = 0; i < 6; i++)
            (i % 2 == 0 ? model.Plain : model.Accent)
                .Lathe([new(5 - i * 0.4f, i * band), new(4.6f - i * 0.4f, (i + 1) * band)], sides: 12);
        // The gallery starts at 38, inside the tower, and covers its open top. These heights are
        // written out, so changing the band's height or count means moving them too.
        model.Plain
            .Lathe([new(2.6f, 38), new(4, 39.2f), new(4, 40.2f), new(0, 40.2f)], color: Dark, sides: 12)
            .Lathe([new(2.2f, 40.2f), new(2.2f, 43.8f)], color: Glass, sides: 8);
        model.Accent.Lathe([new(0, 43.8f), new(3.2f, 43.8f), new(2, 45.8f), new(0.4f, 46.8f), new(0, 48)], sides: 12);
        Foam(model, 5.2f);
    }

    static void Containers(Model model)
    {
        Quay(model, new(12, 10), 18);
        // Centres rise from 18 + 1.7 = 19.7 in steps of 3.4, the height of a container: 23.1,
        // 26.5, 29.9. A new quay height shifts all of them.
        Container(model.Accent, new(-0.6f, 19.7f, -2), 0);
        Container(model.Foliage, new(0.6f, 19.7f, 2), 0);
        Container(model.Plain, new(-2, 23.1f, 0), 90);
        Container(model.Decor, new(2, 23.1f, 0), 84);
        Container(model.Foliage, new(0, 26.5f, -0.4f), 12);
        Container(model.Accent, new(0.4f, 29.9f, 0), -20);
    }

    static void Warehouse(Model model)
    {
        Quay(model, new(12, 11), 15);
        model.Decor.Box(new(9, 19, 8), 0.3f, new(0, 24.5f, 0));
        // The roof begins at 33.8, 0.2 below the top of the walls, and overhangs them on all
        // sides.
        model.Accent.Prism([new(-5.6f, 0), new(5.6f, 0), new(0, 5.2f)], 9.4f, 0.3f, new(0, 33.8f, 0));
        model.Plain.Cylinder(0.9f, 5, at: new(2.8f, 37.5f, 1.5f), sides: 8);
        for (int floor = 0; floor < 4; floor++)
        {
            foreach (float offset in (float[])[-2, 2])
            {
                float y = 19 + floor * 4;
                // A box slightly longer than the building shows 0.05 at both ends, so one box
                // makes two opposite windows. This pair and its twin at the other offset give
                // every wall two windows per floor.
                model.Plain
                    .Box(new(1.7f, 2.1f, 8.1f), 0, new(offset, y, 0), color: Dark)
                    .Box(new(9.1f, 2.1f, 1.7f), 0, new(0, y, offset), color: Dark);
            }
        }
    }

    static void Steamer(Model model)
    {
        // The bow is at +x, where the outline rises highest. The cabin starts at 5.75, below the
        // deck line, so it looks set into the hull.
        model.Accent.Prism([new(-10, 0), new(9, 0), new(13, 7), new(-12, 6)], 8, 0.8f);
        model.Plain
            .Box(new(15, 4.5f, 6.4f), 0.6f, new(-1.5f, 8, 0))
            .Box(new(15.1f, 1.2f, 6.5f), 0, new(-1.5f, 8.5f, 0), color: Dark)
            .Box(new(9, 3.5f, 5), 0.6f, new(-1.5f, 11.8f, 0));
        foreach (float x in (float[])[-3.8f, 0.8f])
        {
            model.Foliage.Cylinder(1.5f, 6, at: new(x, 16, 0), sides: 10);
            // The dark collar is wider than the funnel and spans 18.4 to 19.6, over the rim at 19.
            model.Plain.Cylinder(1.65f, 1.2f, at: new(x, 19, 0), color: Dark, sides: 10);
        }
        // The puffs grow from 1.3 to 2.3 and drift up and back toward the stern, starting above
        // the rear funnel.
        for (int i = 0; i < 3; i++)
            model.Plain.Sphere(1.3f + i * 0.5f, new(-4.5f - i * 2.4f, 22.5f + i * 3.2f, 0), sides: 8);
    }
}
