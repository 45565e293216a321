namespace Gantrow.Game.Tools;

/// <summary>Once pointed at a development server. Nothing is sent, and no address is kept.</summary>
public sealed class TinyDatabaseHandler : Component
{
    public static string _host = "";
}

/// <summary>Launch flags of the authoring tools; nothing reads them.</summary>
public static class EditorLaunchGameFromAnywhere
{
    public static bool scene0, scene1, scene2, scene3, scene4;
}

/// <summary>The authoring project tool. In the game only its text function does anything.</summary>
public static class SAVE_PROJECT
{
    public static readonly string pathAxes = "Scripts Auto Generated/Axes";
    public static readonly string pathTags = "Scripts Auto Generated/Tags";
    public static readonly string pathSortingLayers = "Scripts Auto Generated/SortingLayers";
    public static readonly string pathLayersName = "Scripts Auto Generated/LayersName";
    public static readonly string pathLayersInt = "Scripts Auto Generated/LayersInt";
    public static readonly string pathColorsName = "Scripts Auto Generated/ColorsName";
    public static readonly string pathSoundFX = "Scripts Auto Generated/SoundFX";

    public static string RReplace(string s, string a) => a == "" ? s : s.Replace(a, "", StringComparison.Ordinal);

    public static bool CheckTemplateSize() => false;
}

/// <summary>Components of samples and authoring tools that do nothing in the game.</summary>
public sealed class FadeSample : Component;

/// <inheritdoc cref="FadeSample"/>
public sealed class DrawNormals : Component;

/// <inheritdoc cref="FadeSample"/>
public sealed class EndScript : Component;

/// <inheritdoc cref="FadeSample"/>
public sealed class CustomEditorDuplicator : Component;
