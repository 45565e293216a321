/*
 * Photographs the quests, gifts, timed events, skin bar and start offer. Much of the state comes
 * from saves or fields set in Boot's arrange step, so the start screen is built with it already
 * there. The tours then click through as a player would, and wait a fixed time or for a named
 * control before each picture. Clicks find controls by name, so renaming a control breaks the tour
 * that uses it.
 */
using Gantrow.Content;

namespace Gantrow.Playtest;

/// <summary>The quests, with one to claim that also fills the global quest.</summary>
sealed class QuestsTour : ScreenTour
{
    public override void Walk(Photographer camera)
    {
        // Quest 6 is saved at 26 and the global quest at 4 before the start screen appears, so the
        // first picture shows the tile with this progress.
        GameSession game = camera.Boot(level: 12, () => LiveOpsSaves.Quests(global: 4, (4, 3), (6, 26), (7, 1)));
        camera.Snap("quests-tile");
        game.Click("Quests");
        game.Run(0.5f);
        camera.Snap("quests");
        game.Click("ClaimQuest");
        game.Run(0.7f);
        camera.Snap("quests-claimed");
    }
}

/// <summary>A day of coins, and the day of the skin.</summary>
sealed class GiftTour : ScreenTour
{
    public override void Walk(Photographer camera)
    {
        GameSession game = camera.Boot(level: 12, () => LiveOpsSaves.GiftReady(day: 3));
        camera.Snap("gift");
        game.Click("Claim");
        game.Run(0.45f);
        camera.Snap("gift-opened");

        game = camera.Boot(level: 12, () => LiveOpsSaves.GiftReady(day: 7));
        camera.Snap("gift-last-day");
        game.Click("Claim");
        game.Run(1.5f);
        camera.Snap("gift-skin");
    }
}

/// <summary>Each event's banner and badge.</summary>
sealed class EventsTour : ScreenTour
{
    public override void Walk(Photographer camera)
    {
        // Goes through the enum itself, so a new event type is photographed without a change here.
        // NONE is left out because it stands for no event.
        foreach (TemporaryEventType type in Enum.GetValues<TemporaryEventType>().Except([TemporaryEventType.NONE]))
        {
            GameSession game = camera.Boot(level: 12, () => LiveOpsSaves.Event(type, secondsAgo: 53));
            // Announces the event on the channel by hand, then leaves 2.5 seconds before the
            // picture.
            Channels.Shared.TimedEventRefreshed.Raise(type, true);
            game.Run(2.5f);
            // Lower case and hyphens apply to the whole name: a type called A_B would give
            // "event-a-b".
            camera.Snap($"event-{type}".ToLowerInvariant().Replace('_', '-'));
        }
    }
}

/// <summary>The skin's bar part of the way and full, and the offer that follows.</summary>
sealed class SkinBarTour : ScreenTour
{
    public override void Walk(Photographer camera)
    {
        GameSession game = AtTheBar(camera, steps: 4);
        camera.Snap("skin-bar");

        game = AtTheBar(camera, steps: 9);
        camera.Snap("skin-bar-full");
        // The refusal button is not there at first, so its appearance marks the moment when the
        // offer is complete.
        game.RunUntil(() => game.ControlNamed("NoThanks") is not null);
        camera.Snap("skin-offer");
        game.Click("Unlock");
        game.RunUntil(game.IsShowing<SpriteUnlockPanel>);
        game.Run(0.8f);
        camera.Snap("skin-unlocked");
    }

    /// <summary>
    /// Sets the saved progress, wins level 2 and waits for the bar to appear, then 1.6 seconds
    /// more. The steps given are those held before the win, not those shown after it.
    /// </summary>
    static GameSession AtTheBar(Photographer camera, int steps)
    {
        GameSession game = camera.Boot(level: 2, () => SkinProgressionManager._progress = steps);
        game.WinLevel();
        game.RunUntil(() => game.Find<SkinProgressionView>().Root.IsActive);
        game.Run(1.6f);
        return game;
    }
}

/// <summary>The offer beside the play button, before and after its video.</summary>
sealed class StartOfferTour : ScreenTour
{
    public override void Walk(Photographer camera)
    {
        GameSession game = camera.Boot(level: 12, LiveOpsSaves.SwitchStartOfferOn);
        camera.Snap("start-offer");
        game.Click("StartOffer");
        game.Run(3.5f);
        camera.Snap("start-offer-taken");
    }
}
