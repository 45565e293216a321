/*
 * Builds each shape of MeshBuilder, fine and coarse, and checks it by geometry rather than by
 * lists of vertices. Shapes maps a name to the call that adds the shape and to the volume expected
 * of it; the names alone go to the theories, which look the rest up. VolumeOfClosed does the
 * common work: it asserts that the surface is sound and returns the volume it encloses.
 */
namespace Gantrow.Engine.Tests;

public class MeshBuilderTests
{
    /// <summary>
    /// A 2 by 2 square without its upper right quarter, so its area is 3 and a prism of depth 2 has
    /// a volume of 6. The corner at (1, 1) points inwards.
    /// </summary>
    static readonly Vector2[] ClockwiseL = [new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 0)];

    /// <summary>
    /// Round shapes come out a little below the exact volume, as flat sides cut inside the curve:
    /// the sphere has 4.17 rather than 4.19. The box with a bevel of 5 has it limited to half its
    /// side, which leaves an octahedron of 4/3. The mirrored cube has a negative scale, which would
    /// turn its faces inwards if the winding were not reversed.
    /// </summary>
    static readonly Dictionary<string, (Func<MeshBuilder, MeshBuilder> Add, float Volume)> Shapes = new()
    {
        ["sharp box"] = (builder => builder.Box(new(1, 2, 3), bevel: 0), 6),
        ["bevelled box"] = (builder => builder.Box(new(2), bevel: 0.1f), 7.89f),
        ["box that is all bevel"] = (builder => builder.Box(new(2), bevel: 5), 4f / 3),
        ["sphere"] = (builder => builder.Sphere(1, sides: 48), 4.17f),
        ["capsule"] = (builder => builder.Capsule(1, 4, sides: 48), 10.44f),
        ["cylinder"] = (builder => builder.Cylinder(1, 2, bevel: 0.1f, sides: 48), 6.2f),
        ["cone"] = (builder => builder.Cone(1, 3, sides: 48), 3.13f),
        ["torus"] = (builder => builder.Torus(2, 0.5f, sides: 48), 8.86f),
        ["tube"] = (builder => builder.Tube([new(0, 0, 0), new(0, 2, 0), new(0, 4, 0.2f)], 0.5f, sides: 48), 3.14f),
        ["concave prism"] = (builder => builder.Prism(ClockwiseL, depth: 2), 6),
        ["bevelled prism"] = (builder => builder.Prism(ClockwiseL, depth: 2, bevel: 0.1f), 5.92f),
        ["mirrored cube"] = (builder => builder.Add(Mesh.Cube, new(5, 1, 2), new(10, 20, 30), scale: new(-1, 2, 3)), 6),
    };

    /// <summary>
    /// These have neither bevels nor round sides, so the coarse build must give exactly the same
    /// triangles.
    /// </summary>
    static readonly string[] NothingToLeaveOff = ["sharp box", "concave prism", "mirrored cube"];

    public static TheoryData<string> ShapeNames => [.. Shapes.Keys];

    [Theory, MemberData(nameof(ShapeNames))]
    public void A_shape_is_closed_faces_outward_and_has_its_size(string name)
    {
        float volume = VolumeOfClosed(Shapes[name].Add(new()).Build());

        Assert.Equal(Shapes[name].Volume, volume, Shapes[name].Volume * 0.01f);
    }

    [Theory, MemberData(nameof(ShapeNames))]
    public void A_coarse_shape_is_as_closed_and_as_big_in_fewer_triangles(string name)
    {
        Mesh fine = Shapes[name].Add(new()).Build(), coarse = Shapes[name].Add(new() { IsCoarse = true }).Build();

        // Called for its assertions; size is compared by the bounds, since leaving off bevels and
        // sides changes the volume.
        VolumeOfClosed(coarse);
        Assert.True(Vector3.Distance(fine.Bounds.Size, coarse.Bounds.Size) < fine.Bounds.Size.Length() * 0.02f);
        if (NothingToLeaveOff.Contains(name))
            Assert.Equal(fine.Triangles, coarse.Triangles);
        else // A box that is all bevel comes out a sharp box, which is still cheap.
            Assert.InRange(coarse.Triangles.Length, 1, int.Max(fine.Triangles.Length * 3 / 4, Mesh.Cube.Triangles.Length));
    }

    /// <summary>Checks that every triangle faces the way of its normals and that the surface has no hole.</summary>
    static float VolumeOfClosed(Mesh mesh)
    {
        (float volume, Vector3 area) = (0, Vector3.Zero);
        foreach (int[] corners in mesh.Triangles.Chunk(3))
        {
            Vector3 a = mesh.Positions[corners[0]];
            var facing = Vector3.Cross(mesh.Positions[corners[1]] - a, mesh.Positions[corners[2]] - a);
            Assert.All(corners, corner => Assert.True(Vector3.Dot(facing, mesh.Normals[corner]) > 0));
            // The signed volume of the tetrahedron between the triangle and the origin. Over a
            // closed surface the parts outside the shape cancel out, so the shape may lie
            // anywhere, as the cube at (5, 1, 2) does.
            volume += Vector3.Dot(a, facing) / 6;
            area += facing;
        }
        // The facings of a closed surface add up to zero; a single missing triangle would leave
        // its own facing, twice its area long.
        Assert.Equal(0, area.Length(), 0.001f);
        Assert.All(mesh.Normals, normal => Assert.Equal(1, normal.Length(), 0.001f));
        return volume;
    }
}
