namespace Gantrow.Content;

/// <summary>The reasons to come back: quests, a daily gift, timed events, a skin to earn.</summary>
static class LiveOps
{
    public static void AddTo(Menus menus, CollectPopup collect)
    {
        QuestsScreen.AddTo(menus);
        GiftCalendar.AddTo(menus);
        TimedEvents.AddTo(menus);
        SkinBar.AddTo(collect);
        SkinOffer.AddTo(menus);
        LevelOffers.AddStart(menus);
    }
}
