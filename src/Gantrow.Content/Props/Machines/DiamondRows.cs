/*
 * Builds one row of five spinning diamonds and wires each up to be collected. Make cuts a single
 * mesh with Cut and shares it, so the diamonds differ only in place and colour. Each has a still
 * outer object that carries the trigger and the collecting components, and an inner "Rest" that
 * spins with the model and its shadow.
 */
namespace Gantrow.Content;

/// <summary>Spinning diamonds in a zigzag along the route.</summary>
static class DiamondRows
{
    const int Count = 5;

    static readonly uint[] Colors = [0x35D6FF, 0xFF6FD0, 0x5CF09A];

    public static SceneObject Make()
    {
        var root = new SceneObject("Diamonds");
        Mesh cut = Cut();
        for (int i = 0; i < Count; i++)
        {
            // Even ones stand at x -1 and odd ones at 1, 2.5 apart, so the five run from z 0 to
            // 10. A new Count or spacing changes the length that LevelProps states.
            SceneObject diamond = root.AddChild("Diamond", at: new(i % 2 == 0 ? -1 : 1, 1.4f, 2.5f * i));
            diamond.Layer = LayersInt.PLAYERDETECTIONZONE;
            SceneObject rest = diamond.AddChild("Rest");
            rest.Spin(Vector3.Up, 110);
            rest.Add(new BlobShadow { Radius = 0.5f });
            // The initializer runs before the outer Add, so the collider and the model exist by
            // the time the container joins the diamond.
            DiamondContainer container = diamond.Add(new DiamondContainer
            {
                col = diamond.Add(new SphereCollider { Radius = 1.4f, IsTrigger = true }),
                parent = rest.Transform,
                t = rest.AddMesh("Model", cut,
                    new() { Color = Color.Hex(Colors[i % Colors.Length]), Gloss = 1, Glow = 0.45f }).Transform,
            });
            diamond.Add(new DiamondCollisionListener { diamondContainer = container });
        }
        return root;
    }

    /// <summary>Flat facets, a third as tall as they are shown.</summary>
    static Mesh Cut()
    {
        const int Sides = 6;
        Vector2[] profile = [new(0, -0.2f), new(0.55f, 0.05f), new(0.32f, 0.15f), new(0, 0.15f)];
        var mesh = new MeshBuilder();
        for (int side = 0; side < Sides; side++)
        {
            for (int band = 1; band < profile.Length; band++)
            {
                Vector3[] corners = [Corner(side, band - 1), Corner(side + 1, band - 1), Corner(side + 1, band),
                    Corner(side, band)];
                // The normal comes from the facet's two diagonals, not its edges. In the first and
                // last bands two corners meet on the axis, where an edge would have no length, but
                // the diagonals still span the triangle.
                Vector3 normal = Vector3.Cross(corners[2] - corners[0], corners[3] - corners[1]).Normalized;
                // Neighbouring facets alternate between full white and 0.14 darker. Sides must
                // stay even, or the two facets at the seam, sides 5 and 0, would get the same
                // shade.
                Color shade = Color.White.Darker((side + band) % 2 * 0.14f);
                mesh.Face([.. corners.Select(corner => mesh.Vertex(corner, normal, color: shade))]);
            }
        }
        return mesh.Build("Diamond");

        Vector3 Corner(int side, int ring) => Quaternion.Euler(0, 360f * side / Sides, 0) * profile[ring].WithZ();
    }
}
