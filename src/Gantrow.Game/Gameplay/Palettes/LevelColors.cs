namespace Gantrow.Game.Gameplay;

/// <summary>One palette: a colour for each key.</summary>
public sealed class LevelColors(IDictionary<string, Color> colors)
{
    public StringColorDictionary stringColorDictionary = new(colors);

    /// <summary>A palette that is white for every key.</summary>
    public LevelColors(IEnumerable<string> keys) : this(keys.Distinct().ToDictionary(key => key, _ => Color.White)) { }

    public LevelColors(LevelColors other) : this(other.stringColorDictionary) { }
}

/// <summary>Colours by key, which can also be reached by their place in the order they were added.</summary>
public sealed class StringColorDictionary(IDictionary<string, Color> colors) : OrderedDictionary<string, Color>(colors);

/// <summary>A material in the colour manager's registry.</summary>
public sealed class OVMaterial(Material? material)
{
    public Material? material = material;

    public string name => material?.Name ?? "";
}

/// <summary>A palette key as it is chosen while authoring.</summary>
public sealed class MyStructKEY
{
    public string key = "";

    public static IEnumerable<string> FilteredEnum => IColorManager.instance.keys;
}
