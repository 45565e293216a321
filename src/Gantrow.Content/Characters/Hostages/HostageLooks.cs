/*
 * Lists the hostages as data: colours for the parts that HostageFigure builds, and two actions
 * that add solids to the builders it passes in. AddTo calls Outfit on the trunk's builder and Hair
 * on one that already holds the ears. The outfits are fitted by number to the trunk's outline
 * there, so a change to that outline means adjusting them too.
 */
namespace Gantrow.Content;

/// <summary>What sets one hostage apart. The head is built around its own middle, the outfit up from the hips.</summary>
sealed record HostageLook(string Name, uint Skin, uint Top, uint Legs, uint Shoes, Action<MeshBuilder> Hair,
    Action<MeshBuilder> Outfit)
{
    /// <summary>
    /// False unless a look sets it.
    /// </summary>
    public bool WearsHeels { get; init; }
}

/// <summary>Townspeople in matt clothes, so that nobody takes one for an enemy of glossy spheres.</summary>
static class HostageLooks
{
    /// <summary>
    /// The sailor's legs and shoes and the gardener's shoes repeat these values as plain numbers,
    /// so change both to keep them matching.
    /// </summary>
    static readonly Color Yellow = Color.Hex(0xFFC927), Red = Color.Hex(0xF0524F), Navy = Color.Hex(0x2E4A9E);

    /// <summary>
    /// Each read builds new records. The dancer's legs are bare only because Legs equals Skin. The
    /// sailor's stripes narrow with the trunk, 0.455, 0.44 and 0.41, to stay about 0.01 outside it;
    /// a smaller radius would sink them into the shirt.
    /// </summary>
    public static IEnumerable<HostageLook> All =>
    [
        new("Builder", Skin: 0xB9794E, Top: 0xFF8A24, Legs: 0x3567C8, Shoes: 0x5B3A26,
            head => head
                .Lathe([new(0, 0), .. MeshBuilder.Arc(default, 0.55f, 0, 90, 4)], at: new(0, 0.22f, 0), color: Yellow)
                .Cylinder(0.62f, 0.07f, 0.03f, at: new(0, 0.25f, 0.08f), turn: new(-6, 0, 0), color: Yellow)
                .Box(new(0.16f, 0.2f, 0.8f), at: new(0, 0.69f, 0), color: Yellow.Darker(0.1f)),
            body => body
                .Cylinder(0.45f, 0.12f, at: new(0, 0.3f, 0), color: Color.White)
                .Box(new(0.2f, 0.16f, 0.08f), 0.03f, at: new(0, 0.06f, 0.44f), color: Yellow)),

        new("Cook", Skin: 0xFFCFA6, Top: 0xFFFFFF, Legs: 0x47506B, Shoes: 0x2B2E42,
            head => head
                .Cylinder(0.43f, 0.4f, at: new(0, 0.48f, 0))
                .Ellipsoid(new(0.6f, 0.28f, 0.56f), at: new(0, 0.8f, 0), sides: 12),
            body => Buttons(body, Navy)
                .Torus(0.24f, 0.09f, at: new(0, 0.86f, 0.02f), color: Red, sides: 10)
                .Cone(0.14f, 0.26f, at: new(0, 0.7f, 0.36f), turn: new(165, 0, 0), color: Red, sides: 6)),

        new("Dancer", Skin: 0x8A5638, Top: 0xFF6FB1, Legs: 0x8A5638, Shoes: 0xFFFFFF,
            head => Hair(head, Color.Hex(0x35213A))
                .Sphere(0.27f, at: new(0.52f, 0.48f, -0.08f), color: Color.Hex(0x35213A), sides: 10)
                .Sphere(0.27f, at: new(-0.52f, 0.48f, -0.08f), color: Color.Hex(0x35213A), sides: 10),
            body => body
                .Cone(0.72f, 0.5f, 0.42f, at: new(0, 0, 0), color: Color.Hex(0xFF6FB1))
                .Torus(0.69f, 0.07f, at: new(0, -0.25f, 0))
                .Cylinder(0.45f, 0.1f, at: new(0, 0.29f, 0), color: Yellow))
        {
            WearsHeels = true,
        },

        new("Sailor", Skin: 0xF2B98A, Top: 0xFFFFFF, Legs: 0x2E4A9E, Shoes: 0xF0524F,
            head => Hair(head, Color.Hex(0xD9662B))
                .Cylinder(0.42f, 0.14f, at: new(0, 0.5f, 0), color: Navy)
                .Cylinder(0.52f, 0.16f, 0.07f, at: new(0, 0.63f, 0))
                .Sphere(0.11f, at: new(0, 0.76f, 0), color: Red, sides: 8),
            body => body
                .Cylinder(0.455f, 0.1f, at: new(0, 0.16f, 0), color: Navy)
                .Cylinder(0.44f, 0.1f, at: new(0, 0.37f, 0), color: Navy)
                .Cylinder(0.41f, 0.1f, at: new(0, 0.58f, 0), color: Navy)),

        new("Gardener", Skin: 0xFFDDBB, Top: 0x3FC47A, Legs: 0x7A5AD9, Shoes: 0xFFC927,
            head => Hair(head, Color.Hex(0xE8E8F2))
                .Cylinder(0.85f, 0.06f, 0.03f, at: new(0, 0.4f, 0), turn: new(-10, 0, 0), color: Color.Hex(0xF4D58A))
                .Cone(0.47f, 0.36f, 0.38f, at: new(0, 0.6f, -0.03f), turn: new(-10, 0, 0), color: Color.Hex(0xF4D58A))
                .Cylinder(0.47f, 0.12f, at: new(0, 0.5f, -0.02f), turn: new(-10, 0, 0), color: Red),
            body => Buttons(body, Color.White)),
    ];

    /// <summary>
    /// The first ellipsoid is a little larger than the skull but set back by 0.1, so its front ends
    /// at z 0.42, behind the skull's 0.5, and leaves the face bare. The second is a fringe over the
    /// forehead. The builder and the cook skip this, having only their hats.
    /// </summary>
    static MeshBuilder Hair(MeshBuilder head, Color color) => head
        .Ellipsoid(new(0.58f, 0.52f, 0.52f), at: new(0, 0.08f, -0.1f), color: color, sides: 14)
        .Ellipsoid(new(0.42f, 0.18f, 0.26f), at: new(0, 0.38f, 0.2f), turn: new(25, 0, 0), color: color, sides: 10);

    /// <summary>
    /// The trunk's radius is about 0.44 at height 0.22 and 0.415 at 0.45, so the buttons sit half
    /// sunk in its front. Returning the builder lets the cook's scarf be chained on.
    /// </summary>
    static MeshBuilder Buttons(MeshBuilder body, Color color) => body
        .Sphere(0.06f, at: new(0, 0.22f, 0.44f), color: color, sides: 6)
        .Sphere(0.06f, at: new(0, 0.45f, 0.42f), color: color, sides: 6);
}
