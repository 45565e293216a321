/*
 * Lists scene definitions for the interface variants. Most pair a change to the shared settings
 * with the normal entry scene, whose loader then carries on into the game; the last two author
 * scenes of their own.
 */
namespace Gantrow.Content;

/// <summary>Scenes that show what the shipped settings leave out. Most only change a setting and start the game.</summary>
static class HudScenes
{
    public static SceneDefinition[] Definitions =>
    [
        GameWith("RaceBar", static () => Choose(PROGRESSION_BAR_TYPE.BAR_RACE)),
        GameWith("StepBar", static () => Choose(PROGRESSION_BAR_TYPE.BAR_ICON)),
        GameWith("StepGrid", static () => Choose(PROGRESSION_BAR_TYPE.GRIDS)),
        GameWith("Gauges", ShowGauges),
        GameWith("FeverButton", static () => HudAssets.Shared.UseFever.value = HudAssets.Shared.Fever.triggerFeverWithButton = true),
        GameWith("NewItems", static () => HudAssets.Shared.PresentNewItems.value = true),
        new("WorldMap", WorldMapScene.Author),
        new("Widgets", WidgetsScene.Author),
    ];

    /// <summary>
    /// The change waits until the scene is authored, so listing the definitions alters nothing. It
    /// runs before the entry scene is filled, so the loader starts with the new setting in place.
    /// </summary>
    static SceneDefinition GameWith(string name, Action change) => new(name, scene =>
    {
        change();
        EntryScene.Author(scene);
    });

    static void Choose(PROGRESSION_BAR_TYPE type) => MenuAssets.Shared.Menus.PROGRESSION_BAR_TYPE = type;

    static void ShowGauges()
    {
        HudAssets assets = HudAssets.Shared;
        assets.UseFever.value = assets.UseRaceTrack.value = assets.UseNicknames.value = assets.Ammunition.usePanelMunition = true;
        MenuAssets.Shared.Stars.showWhenGameHasStarted.value = true;
    }
}
