namespace Gantrow.Content;

/// <summary>The settings of the displays that the game ships without. The scenes of <see cref="HudScenes"/> turn them on.</summary>
sealed class HudAssets : NamedAssets<HudAssets>
{
    public GlobalBool UseFever { get; } = new();
    public GlobalBool UseRaceTrack { get; } = new();
    public GlobalBool UseNicknames { get; } = new();

    /// <summary>Whether the start screen presents a level's crates, barrels and bombs when they first appear.</summary>
    public GlobalBool PresentNewItems { get; } = new();

    public GlobalPrefsListString ItemsPresented { get; } = new();

    public PanelMunitionSettings Ammunition { get; } = new() { itemTemplate = PlayGauges.DartIcon() };

    // Slower to drain than the defaults, since a walk lies between two fights.
    public FeverSettings Fever { get; } = new()
    {
        gradientFever = Art.Get("Hud/FeverFill"),
        feverIcon = Kit.IconNamed("Flame"),
        incrementalValue = 0.34f,
        incrementalSmoothSpeed = 3,
        decrementalSpeed = 0.01f,
        decrementalSpeedAcceleration = 0.004f,
        feverBarBack = Color.Mix(Theme.Ink, Color.White, 0.2f),
        feverBarBorder = Color.White,
        feverBarTextColor = Theme.Gold,
        feverButtonBorderColor = Theme.LipOf(Theme.Alert),
        feverButtonBackColor = Theme.Alert,
        feverButtonRayonColor = Theme.Gold,
        feverButtonIconColor = Color.White,
    };

    public NicknameManager Nicknames { get; } = new();
}
