/*
 * Adds the small displays to finished menus and hands the panels that other code needs to the HUD
 * and the manager. The first group is built unconditionally, the rest only if its switch in
 * HudAssets is on at this moment, so a switch turned on later adds nothing.
 */
namespace Gantrow.Content;

/// <summary>Hangs the smaller displays on the menus.</summary>
static class HudExtras
{
    public static void AddTo(Menus menus)
    {
        HudAssets assets = HudAssets.Shared;
        CornerMenu.AddTo(menus.Root);
        CornerMenu.AddCohortPicker(menus.Root);
        BonusRow.AddTo(menus.Hud.container);
        // The HUD and its fill icon must share one panel, so it is built once and assigned to
        // both.
        menus.Hud.starsPanel = menus.Hud.FillImageIcon!.starsPanel = Rankings.AddStars(menus.Root);
        menus.Manager.progression = Rankings.AddRankBar(menus.Root);
        menus.Manager.uiConfettis = Confetti.AddBursts(menus.Manager.UI_CAM!);

        // What is switched off is not even authored, to keep the launch short.
        if (assets.UseFever.value)
            PlayGauges.AddFever(menus.Root);
        if (assets.Ammunition.usePanelMunition)
            menus.Manager.panelMunition = PlayGauges.AddAmmunition(menus.Root);
        if (assets.UseRaceTrack.value)
            Rankings.AddRaceTrack(menus.Root);
        if (assets.UseNicknames.value)
            NameTags.AddTo(menus.Root);
        if (assets.PresentNewItems.value)
            NewItemPopup.AddTo(menus.Root, menus.Manager.UI_CAM!);
    }
}
