namespace Gantrow.Content;

/// <summary>The reasons to come back: quests, a daily gift, timed events, a skin to earn.</summary>
static class LiveOps
{
    public static void AddTo(Menus menus, CollectPopup collect)
    {
        QuestsScreen.AddTo(menus);
        // PENDING liveops: drop these two responses once the menu buttons show the tile, and add the shop's badge.
        QuestsScreen.AddButton(menus)
            .On(Channels.Shared.ManagerStarted, static b => (CurrentLevel.Get() > 1 ? (Action)b.ShowButton : b.HideButton)())
            .On(Channels.Shared.GameStarted, static b => b.HideButton());
        GiftCalendar.AddTo(menus);
        TimedEvents.AddTo(menus);
        SkinBar.AddTo(collect);
        SkinOffer.AddTo(menus);
        LevelOffers.AddStart(menus);
    }
}
