namespace Gantrow.Game.Gameplay;

/// <summary>Gives each level its palette: a few levels in a row share one, and the list goes round.</summary>
public class IColorManager : SOSingleton<IColorManager>
{
    /// <summary>How many levels in a row share a palette; 0 keeps the first one, and -1 changes at every level.</summary>
    public required GlobalPrefsInt changeColorFrequency;
    public List<string> keys = [];

    /// <summary>The palettes in use: one of the two lists below.</summary>
    public List<LevelColors> levelColors = [];
    public List<LevelColors> levelColors_1 = [];
    public List<LevelColors> levelColors_2 = [];

    /// <summary>The materials to tint with each key.</summary>
    public Dictionary<string, List<OVMaterial>> dicoKeyMat = [];

    readonly HashSet<string> reportedKeys = [];

    public int FREQUENCY => changeColorFrequency.value;

    public override void INIT() => _instance = this;

    public virtual void OnBeginLevelColorList(int index) { }

    public virtual void OnEndLevelColorList(int index) { }

    public virtual void CreateNewEntryInDictionary()
    {
        Log.Info("On Clicked + button - CreateNewEntryInDictionary");
        levelColors.Add(levelColors is [.., var last] ? new(last) : new(keys));
    }

    public virtual bool ContainsColor(int colorIndex, string key) => ColorAt(colorIndex, key) is not null;

    public virtual Color GetColor(int level, string key)
    {
        if (ColorAt(PaletteIndex(level), key) is { } color)
            return color;
        if (reportedKeys.Add(key))
            Log.Warning($"The palette of level {level} has no colour \"{key}\".");
        return Color.White;
    }

    public virtual List<OVMaterial> GetMat(string key) => dicoKeyMat[key];

    public virtual void SetColors(int level)
    {
        foreach ((Material material, Color color) in Tints(level))
            material.Color = color;
    }

    public virtual void SetColors(int level, float duration)
    {
        foreach ((Material material, Color color) in Tints(level))
        {
            Color from = material.Color;
            Tween fade = Tween.After(duration, () => material.Color = color);
            fade.OnUpdate(() => material.Color = Color.Mix(from, color, Easing.OutQuad.Evaluate(fade.Progress)));
        }
    }

    public int GetChangeColorFrequency() => FREQUENCY;

    public Color GetButtonColor() => Color.Blue;

    /// <summary>Lists the keys that the palettes hold, and makes room for each in the registry.</summary>
    public void Refresh()
    {
        keys = [.. levelColors.SelectMany(palette => palette.stringColorDictionary.Keys).Distinct()];
        RegisterKeys();
    }

    /// <summary>Adds each listed key, in white, to the palettes that lack it.</summary>
    public void OnKeyListChanged()
    {
        foreach (LevelColors palette in levelColors)
            keys.ForEach(key => palette.stringColorDictionary.TryAdd(key, Color.White));
        RegisterKeys();
    }

    public void DOLEVELCOLORS() => (levelColors_1, levelColors_2) = ([.. levelColors], [.. levelColors]);

    int PaletteIndex(int level) => FREQUENCY switch
    {
        0 => 0,
        -1 => level - 1,
        var frequency => (level - 1) / frequency,
    };

    Color? ColorAt(int index, string key) =>
        levelColors.Count > 0 && SUtil.Get(levelColors, index).stringColorDictionary.TryGetValue(key, out Color color)
            ? color
            : null;

    IEnumerable<(Material, Color)> Tints(int level) =>
        from entry in dicoKeyMat
        let color = ColorAt(PaletteIndex(level), entry.Key)
        from registered in entry.Value
        where color is not null && registered.material is not null
        select (registered.material!, color!.Value);

    void RegisterKeys() => keys.ForEach(key => dicoKeyMat.TryAdd(key, []));
}

/// <inheritdoc/>
public sealed class ColorManager : IColorManager;
