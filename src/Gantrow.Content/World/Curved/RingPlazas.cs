/*
 * Builds a route piece that the player crosses by jumping over a central hole. Make asks AddRing
 * for a floor and a wider band beneath it, then fills the tiers below with clones that name one of
 * those two as their source. Columns and bollards are gathered in two builders and become one mesh
 * each. The returned marks follow from the same length and hole radius as the floor.
 */
namespace Gantrow.Content;

/// <summary>A round platform with a hole. Ever smaller clones of it are stacked on the columns below.</summary>
static class RingPlazas
{
    const float Length = 20;
    const float Radius = 10.9f;
    const float HoleRadius = 4;
    const int Tiers = 7;

    static readonly Vector2[] Bollard =
        [new(0.5f, 0), new(0.3f, 0.3f), new(0.22f, 1), .. MeshBuilder.Arc(new(0, 1.35f), 0.42f, -50, 90, 4)];

    public static RoutePiece Make()
    {
        WorldMaterials world = WorldMaterials.Shared;
        var root = new SceneObject("Ring plaza");
        // A hair below the walkways that it overlaps at both ends.
        SceneObject plaza = root.AddChild("Plaza", at: new(0, -0.02f, Length / 2));

        PolygonExtrusion floor = AddRing(plaza, "Floor", Radius, HoleRadius, top: 0, depth: 0.6f, world.Tiles[0]);
        (floor.addMeshCollider, floor.simplifyCollider, floor.layer) = (true, true, LayersName.GROUND);
        // Its top at -0.55 is 0.05 above the floor's underside at -0.6, so no gap shows between
        // them.
        PolygonExtrusion band = AddRing(plaza, "Band", Radius + 0.35f, HoleRadius - 0.2f, top: -0.55f, depth: 0.6f,
            world.Trim);
        for (int i = 1; i <= Tiers; i++)
        {
            SceneObject clone = plaza.AddChild("Tier", at: new(0, -0.4f - 2.2f * i, 0));
            clone.Transform.LocalEulerAngles = PathKit.Level;
            // The outline lies in local x and y, so only those shrink and the thickness stays.
            // Tier 7 has scale 0.65 and an outer radius of about 7.1, still wide enough for the
            // columns, which reach 5.8 + 0.8 = 6.6.
            clone.Transform.LocalScale = new(new Vector2(1 - 0.05f * i), 1);
            clone.Add(new PolygonExtrusionClone { polygonExtrusionHoleSource = i % 2 == 0 ? band : floor });
        }

        var columns = new MeshBuilder();
        var bollards = new MeshBuilder().Torus(HoleRadius + 0.05f, 0.22f, sides: 28);
        for (int i = 0; i < 12; i++)
        {
            var turn = Quaternion.Euler(0, 30 * i, 0);
            // Even steps give six columns, 60 degrees apart. Their tops at -0.7 end inside the
            // band, which hides them.
            if (i % 2 == 0)
                columns.Cylinder(0.8f, -MachineKit.Footing,
                    at: turn * new Vector3(0, MachineKit.Footing / 2 - 0.7f, 5.8f), sides: 8);
            // The way in and the way out stay open.
            if (i % 6 != 0)
                bollards.Lathe(Bollard, at: turn * new Vector3(0, 0, Radius - 0.9f), sides: 8);
        }
        plaza.AddMesh("Columns", columns.Build("Columns"), world.Pillars);
        plaza.AddMesh("Bollards", bollards.Build("Bollards"), world.Accent);

        // With these sizes edge is 5: the jump starts at z = 5, one unit before the hole (6 to
        // 14), and lands at 15, one unit after it.
        float edge = Length / 2 - HoleRadius - 1;
        return new(root, [new(new(0, 0, edge), Jump: true), new(new(0, 0, Length - edge)), new(new(0, 0, Length))]);
    }

    static PolygonExtrusion AddRing(SceneObject plaza, string name, float radius, float hole, float top, float depth,
        Material material)
    {
        // The extrusion rises by its depth from this origin, so the origin sits that far below the
        // wanted top.
        SceneObject ring = plaza.AddChild(name, at: new(0, top - depth, 0));
        ring.Transform.LocalEulerAngles = PathKit.Level;
        return ring.Add(new PolygonExtrusion
        {
            outsideBezierCurve = ring.AddOutline(spacing: 1.6f, [.. Enumerable.Repeat(radius, 8)]),
            holeBezierCurves = [ring.AddChild("Hole").AddOutline(spacing: 0.9f, [.. Enumerable.Repeat(hole, 8)])],
            polygonMaterial = material,
            extrudeMesh = true,
            extrusionDepth = depth,
            addMeshCollider = false,
            convexCollider = false,
            simplifyColliderCurve = 0.2f,
            createMeshAtStart = true,
        });
    }
}
