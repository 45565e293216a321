/*
 * Holds the meshes that EnemyTemplates hands to Wear along with the name of the sphere to dress.
 * They are built in property initialisers, once per instance, from simple solids. Since the
 * sphere's surface lies 0.5 from the origin, a piece shows only where it reaches beyond that, and
 * the roots of most pieces are sunk inside to hide their ends.
 */
namespace Gantrow.Content;

/// <summary>What enemies wear for show, each fitted to a sphere of radius 0.5 that faces +z.</summary>
sealed class Outfits : AssetGroup<Outfits>
{
    /// <summary>
    /// Static because an instance property's initialiser cannot read another instance member.
    /// </summary>
    static readonly Color Red = Color.Hex(0xE23744), Gold = Color.Hex(0xFFC530), Coal = Color.Hex(0x2B2440);
    static readonly Color Iron = Color.Hex(0x59637A), Ivory = Color.Hex(0xFFF4DC);

    /// <summary>White: the meshes carry their own colours.</summary>
    public Material Cloth { get; } = Material.Lit(Color.White, gloss: 0.45f);

    /// <summary>
    /// Each path starts about 0.41 from the centre, inside the sphere, and thins from 0.17 to 0.02.
    /// The second tube mirrors the first in x, so change both together.
    /// </summary>
    public Mesh Horns { get; } = new MeshBuilder()
        .Tube([new(-0.3f, 0.28f, 0), new(-0.6f, 0.45f, 0), new(-0.66f, 0.85f, 0)], 0.17f, 0.02f, color: Ivory, sides: 7)
        .Tube([new(0.3f, 0.28f, 0), new(0.6f, 0.45f, 0), new(0.66f, 0.85f, 0)], 0.17f, 0.02f, color: Ivory, sides: 7)
        .Build("Horns");

    public Mesh Sprout { get; } = new MeshBuilder()
        .Cylinder(0.03f, 0.24f, at: new(0, 0.57f, 0), color: Coal, sides: 5)
        .Sphere(0.1f, at: new(0, 0.74f, 0), color: Gold, sides: 7)
        .Build("Sprout");

    /// <summary>
    /// The gold balls sit about 0.07 past the ends of the tubes, less than their radius of 0.1, so
    /// they swallow the tips.
    /// </summary>
    public Mesh JesterCap { get; } = new MeshBuilder()
        .Tube([new(-0.12f, 0.3f, 0), new(-0.42f, 0.7f, 0), new(-0.78f, 0.6f, 0)], 0.24f, 0.04f, color: Red, sides: 7)
        .Tube([new(0.12f, 0.3f, 0), new(0.42f, 0.7f, 0), new(0.78f, 0.6f, 0)], 0.24f, 0.04f, color: Ivory, sides: 7)
        .Sphere(0.1f, at: new(-0.82f, 0.54f, 0), color: Gold, sides: 6)
        .Sphere(0.1f, at: new(0.82f, 0.54f, 0), color: Gold, sides: 6)
        .Build("Cap");

    /// <summary>
    /// The two lathed shells leave a slit between heights -0.07 and 0.22 for the eyes, and the box
    /// bridges it in front as a nose guard.
    /// </summary>
    public Mesh Helmet { get; } = new MeshBuilder()
        .Lathe([new(0, 0.22f), new(0.57f, 0.22f), new(0.5f, 0.42f), new(0.3f, 0.58f), new(0, 0.63f)], color: Iron, sides: 14)
        .Lathe([new(0, -0.54f), new(0.36f, -0.47f), new(0.54f, -0.28f), new(0.58f, -0.07f), new(0, -0.07f)],
            color: Iron, sides: 14)
        .Box(new(0.09f, 0.5f, 0.12f), bevel: 0, at: new(0, 0.06f, 0.53f), color: Iron)
        .Ellipsoid(new(0.1f, 0.24f, 0.36f), at: new(0, 0.74f, -0.1f), color: Red, sides: 7)
        .Build("Helmet");

    public Mesh Spike { get; } = new MeshBuilder()
        .Cone(0.24f, 0.6f, at: new(0, 0.68f, 0), color: Ivory, sides: 6)
        .Build("Spike");

    /// <summary>
    /// The rings are turned 90 degrees about x to stand upright. Each reaches 0.205 from a centre
    /// at 0.17, so they overlap slightly at the middle.
    /// </summary>
    public Mesh WindingKey { get; } = new MeshBuilder()
        .Cylinder(0.06f, 0.34f, at: new(0, 0.6f, 0), color: Gold, sides: 6)
        .Torus(0.15f, 0.055f, at: new(-0.17f, 0.84f, 0), turn: new(90, 0, 0), color: Gold, sides: 8)
        .Torus(0.15f, 0.055f, at: new(0.17f, 0.84f, 0), turn: new(90, 0, 0), color: Gold, sides: 8)
        .Build("Key");

    /// <summary>
    /// Far larger than its sphere, because it hangs from the breastbone alone yet covers the back.
    /// The tilt carries the hem about 0.8 further back, away from the legs.
    /// </summary>
    public Mesh Cape { get; } = new MeshBuilder()
        .Prism([new(-2.3f, -3.3f), new(0, -3), new(2.3f, -3.3f), new(1.1f, 0.5f), new(-1.1f, 0.5f)], 0.12f,
            at: new(0, 0, -1.25f), turn: new(14, 0, 0), color: Red)
        .Build("Cape");

    public Mesh Quiff { get; } = new MeshBuilder()
        .Ellipsoid(new(0.42f, 0.2f, 0.44f), at: new(0, 0.38f, -0.05f), color: Coal, sides: 10)
        .Ellipsoid(new(0.26f, 0.16f, 0.26f), at: new(0.08f, 0.52f, 0.22f), turn: new(0, 0, 20), color: Coal, sides: 8)
        .Build("Quiff");

    /// <summary>
    /// At height 0.31 the sphere is about 0.39 wide in radius, so the ring lies half sunk in it.
    /// </summary>
    public Mesh Headband { get; } = new MeshBuilder()
        .Torus(0.39f, 0.075f, at: new(0, 0.31f, -0.02f), turn: new(-8, 0, 0), color: Red, sides: 12)
        .Ellipsoid(new(0.26f, 0.07f, 0.03f), at: new(0.62f, 0.42f, -0.2f), turn: new(0, 0, 25), color: Red, sides: 6)
        .Ellipsoid(new(0.24f, 0.07f, 0.03f), at: new(0.62f, 0.22f, -0.2f), turn: new(0, 0, -20), color: Red, sides: 6)
        .Build("Headband");

    /// <summary>
    /// The outline is 0.62 thick, which puts its front at z 0.31, where the ivory ball sits half
    /// out.
    /// </summary>
    public Mesh PirateHat { get; } = new MeshBuilder()
        .Prism([new(-0.82f, 0.36f), new(-0.5f, 0.28f), new(0.5f, 0.28f), new(0.82f, 0.36f), new(0.42f, 0.55f),
            new(0.22f, 0.86f), new(-0.22f, 0.86f), new(-0.42f, 0.55f)], 0.62f, bevel: 0.04f, color: Coal)
        .Sphere(0.12f, at: new(0, 0.6f, 0.31f), color: Ivory, sides: 7)
        .Build("Hat");

    /// <summary>
    /// The band is 0.015 wider than the crown so that it shows. The orange cone is a nose pointing
    /// along +z, so whoever wears this hat gets the nose too.
    /// </summary>
    public Mesh TopHat { get; } = new MeshBuilder()
        .Cylinder(0.52f, 0.06f, at: new(0, 0.4f, 0), color: Coal, sides: 12)
        .Cylinder(0.33f, 0.5f, at: new(0, 0.66f, 0), color: Coal, sides: 12)
        .Cylinder(0.345f, 0.12f, at: new(0, 0.49f, 0), color: Red, sides: 12)
        .Cone(0.08f, 0.4f, at: new(0, -0.08f, 0.66f), turn: new(90, 0, 0), color: Color.Hex(0xFF8A1E), sides: 6)
        .Build("Hat");
}
