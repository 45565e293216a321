/*
 * Builds the skin records up front as three fixed lists, while the models behind them wait. Each
 * entry passes an id, a name, a viewing angle and a model function through Make, where one lazy
 * mesh serves both the portrait and the scene object. All joins the three lists in page order,
 * into a new sequence at each read.
 */
namespace Gantrow.Content;

/// <summary>The eighteen skins, page by page. A model is made only when it, or its icon, is first shown.</summary>
sealed class SkinCatalogue : AssetGroup<SkinCatalogue>
{
    // The sides from which icons see their models.
    static readonly Quaternion Face = View(yaw: 42, roll: 4), Nose = View(yaw: 124, roll: 14),
        Flank = View(yaw: 70, roll: 32);

    public SkinCatalogue()
    {
        // The default skin is held in a local so that its Name and unlockAtStart can be changed
        // after Make. Its icon path stays Skins/Classic, because Make has already used the name.
        Skin classic = Make(2001, "Classic", View(yaw: 40, pitch: 42, roll: 0), static () => new Crossbow().Whole());
        (classic.Name, classic.unlockAtStart) = ("#_Default", true);
        Toys =
        [
            classic,
            Make(2002, "Guitar", View(yaw: 48, pitch: 62, roll: 0), ToySkins.Guitar),
            Make(2003, "Ice Cream", View(yaw: 78, roll: -42), ToySkins.IceCream),
            Make(2004, "Racer", Nose, ToySkins.Racer),
            Make(2005, "Rocket", Flank, ToySkins.Rocket),
            Make(2006, "Express", Nose, ToySkins.Express),
        ];
    }

    public IReadOnlyList<Skin> Toys { get; }

    public IReadOnlyList<Skin> Animals { get; } =
    [
        Make(2101, "Duck", Face, AnimalSkins.Duck),
        Make(2102, "Shark", Face, AnimalSkins.Shark),
        Make(2103, "Crocodile", Face, AnimalSkins.Crocodile),
        Make(2104, "Bee", Face, AnimalSkins.Bee),
        Make(2105, "Dachshund", Face, AnimalSkins.Dachshund),
        Make(2106, "Axolotl", Face, AnimalSkins.Axolotl),
    ];

    public IReadOnlyList<Skin> Legends { get; } =
    [
        Make(2201, "Dragon", Face, LegendSkins.Dragon),
        Make(2202, "Unicorn", Face, LegendSkins.Unicorn),
        Make(2203, "Robot", Face, LegendSkins.Robot),
        Make(2204, "Buccaneer", Face, LegendSkins.Buccaneer),
        Make(2205, "Frost", Face, LegendSkins.Frost),
        Make(2206, "Royal", Face, LegendSkins.Royal),
    ];

    public IEnumerable<Skin> All => [.. Toys, .. Animals, .. Legends];

    /// <summary>
    /// The yaw is applied first, then the pitch, then the roll, so the roll tilts the finished view
    /// and not the model's own axis.
    /// </summary>
    static Quaternion View(float yaw, float roll, float pitch = 14) =>
        Quaternion.Euler(0, 0, roll) * Quaternion.Euler(-pitch, 0, 0) * Quaternion.Euler(0, yaw, 0);

    static Skin Make(int id, string name, Quaternion view, Func<Figure> model) =>
        Make(id, name, view, () => model().Build(name));

    static Skin Make(int id, string name, Quaternion view, Func<Mesh> model)
    {
        // Whichever of the icon and the skin asks first builds the mesh, and the other gets the
        // same one. Lazy also keeps an exception: if the model function throws, later requests
        // throw it again.
        var mesh = new Lazy<Mesh>(model);
        return new()
        {
            Name = name,
            _name = name,
            itemName = name,
            id = id,
            icon = new Portrait($"Skins/{name}", mesh, view),
            iconScale = 1,
            skin = new(() => new SceneObject(name)
                .Add(new MeshRenderer { Mesh = mesh.Value, SharedMaterial = Launcher.NewPlastic() }).SceneObject),
        };
    }
}
