namespace Gantrow.Game.Gameplay;

/// <summary>The interstitials that two switches ask for in the middle of a level: at stops, or between them.</summary>
static class RouteInterstitials
{
    static ABTestHandlerSO Switches => ABTestHandlerSO.instance;

    public static bool AreDueOnWalks => Switches.FS_BETWEEN_SUBLEVEL && !Switches.SMART_FS && ABTestHandlerSO.canShowAds;

    public static void AtStop(Portion portion)
    {
        if (!Switches.FS_BETWEEN_SUBLEVEL || !Switches.SMART_FS)
            return;
        GameManager game = GameManager.instance;
        bool midway = !game.level.isFirstPortion(portion) && !game.level.isLastPortion(portion);
        if (game.countSmartFs++ > 0 && midway && CurrentLevel.Get() > 2)
            Request();
    }

    public static void Request()
    {
        if (ABTestHandlerSO.canShowAds)
            AdsUtils.ShowInterstitial(static () => { }, false, null);
    }
}
