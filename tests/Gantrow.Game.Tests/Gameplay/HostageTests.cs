/*
 * Checks the hostages that may stand among the enemies at a stop: what happens when one is hit,
 * how they are freed and pay their coins, and how their bubbles stay on screen. Each test builds a
 * one-stop course through AtStop, which always adds a walker, so there is a fight to win before
 * hostages count as freed. Once freed, a hostage is immortal, and the tests wait for that state
 * before they look at thanks or coins.
 */
using Gantrow.Content;
using Gantrow.Playtest;

namespace Gantrow.Game.Tests.Gameplay;

public sealed class HostageTests
{
    [Fact]
    public void Hitting_a_hostage_ends_the_run_without_an_offer()
    {
        using TestGame game = AtStop(stop => stop.Hostage(2.5f, 10));
        Hostage hostage = Assert.Single(game.FindAll<Hostage>());
        Assert.True(hostage.helpBubble.IsActive);

        game.Tap(hostage);
        game.RunUntil(() => GameManager.instance.gameOver, seconds: 1);

        Assert.False(GameManager.instance.isShowingPopupContinue);
        Assert.Equal("Die", hostage.animator.StateName);
        Assert.False(hostage.helpBubble.IsActive);
    }

    [Fact]
    public void A_figure_on_the_hostage_layer_that_is_no_hostage_harms_nobody()
    {
        using TestGame game = AtStop(stop => stop.Hostage(2.5f, 10));
        Hostage hostage = Assert.Single(game.FindAll<Hostage>());
        SceneObject figure = hostage.SceneObject;
        // Removes the component but leaves the figure with its collider and layer, so the tap
        // still lands on something that looks like a hostage to a layer check.
        hostage.DestroyComponentNow();

        game.Tap(figure);
        game.Run(1);

        // Confirms the premise: had the layer changed along with the component, the test would
        // prove nothing.
        Assert.Equal(LayersInt.HOSTAGE, figure.GetInChildren<Collider>()!.SceneObject.Layer);
        Assert.False(GameManager.instance.gameOver);
        Assert.Equal(3, game.DartsInSight);
    }

    /// <summary>
    /// Showing a single coin changes only what is seen, so the row with 4 coins must still pay all
    /// 4 for each hostage. With 0 coins there is nothing to wait for and the stop completes at
    /// once.
    /// </summary>
    [Theory]
    [InlineData(true, false, 5)]
    [InlineData(false, false, 5)]
    [InlineData(true, true, 4)]
    [InlineData(true, false, 0)]
    public void Freed_hostages_give_their_coins_and_the_player_walks_on(bool comesToPlayer, bool oneCoinOnly, int coins)
    {
        using TestGame game = AtStop(stop => stop.Hostage(3.5f, 9).Hostage(-4, 15));
        // The settings are changed after the stop is built but before the fight, so they have to
        // be read when a hostage is freed and not earlier.
        HostageSettings settings = HostageSettings.Shared;
        (settings.ComesToPlayer.value, settings.ShowsOneCoinOnly.value) = (comesToPlayer, oneCoinOnly);
        settings.Coins.value = coins;
        Path stop = game.Find<Path>();
        int collected = 0;
        stop.On(Channels.Shared.CoinCollected, _ => collected++);

        game.FightUntil(() => stop.Hostages.TrueForAll(hostage => hostage.isImmortal));
        Hostage freed = stop.Hostages[0];
        // A freed hostage is immortal, so this call must change nothing: the thanks stay up and
        // the stop can still complete.
        freed.OnDeath();
        Assert.True(freed.thanksBubble.IsActive);
        Assert.Equal(coins == 0, stop.Completed);
        game.RunUntil(() => stop.Completed, seconds: 3);
        // The thanks go with the coins; with none to give they stay said.
        Assert.Equal(coins == 0, freed.thanksBubble.IsActive);

        Assert.Equal(2 * coins, collected);
        // The first hostage ends up within 7 of the stop only if it is told to come and has coins
        // to bring; otherwise it stays farther off.
        Assert.Equal(comesToPlayer && coins > 0,
            Vector3.Distance(freed.Transform.Position, stop.Transform.Position) < 7);
        game.WinLevel();
    }

    [Fact]
    public void A_thanks_bubble_is_never_cut_by_the_screen_edge()
    {
        using TestGame game = AtStop(stop => stop.Hostage(-3.5f, 11).Hostage(3.5f, 11));
        game.FightUntil(() => game.FindAll<Hostage>().TrueForAll(hostage => hostage.isImmortal));

        int shown = 0;
        for (int frame = 0; frame < 300; frame++)
        {
            game.Run(1 / 60f);
            foreach (Hostage hostage in game.FindAll<Hostage>())
            {
                var card = hostage.thanksBubble.Get<StayInView>()!;
                Camera camera = Camera.Main!;
                // Half the card's width in world units, laid along the camera's right. Added to
                // and subtracted from the centre, it gives the two side edges as seen on screen.
                Vector3 across = camera.Transform.Right * (card.halfWidth * card.Transform.WorldScale.X);
                // Gone, shrunk away, or behind the eye.
                if (!card.SceneObject.IsActive || across.Length() < 0.01f
                    || camera.WorldToViewportPoint(card.Transform.Position).Z <= camera.NearClip)
                {
                    continue;
                }
                float left = camera.WorldToViewportPoint(card.Transform.Position - across).X;
                float right = camera.WorldToViewportPoint(card.Transform.Position + across).X;
                // Viewport coordinates run from 0 at the left edge of the screen to 1 at the
                // right.
                Assert.InRange(left, 0, 1);
                Assert.InRange(right, 0, 1);
                shown++;
            }
        }
        // The thanks are in sight for a good while.
        Assert.InRange(shown, 2 * 60, 600);
    }

    [Fact]
    public void No_coin_is_left_beside_a_hostage()
    {
        using TestGame game = AtStop(stop => stop.Hostage(3, 10).Coin(2, 12).Coin(-4, 15));

        // The coin at 2, 12 stands close to the hostage at 3, 10 and is removed; the one at -4, 15
        // is far enough away to stay.
        Assert.Equal(-4, Assert.Single(game.FindAll<CoinItem>()).Transform.Position.X, 0.01f);
    }

    /// <summary>
    /// The first row has hostages but the switch off, the second has the switch on but an emptied
    /// group, so either reason alone has to be enough.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void A_group_that_is_switched_off_or_empty_removes_itself(bool switchedOn, bool empty)
    {
        using TestGame game = AtStop(stop =>
        {
            HostageParent group = stop.Add(HostageTemplates.Shared.Group, 3, 10);
            if (empty)
                group.hostages.Clear();
        }, switchedOn);

        // Searches inactive objects too, so a group that was merely hidden would still fail.
        Assert.Empty(SceneManager.FindAll<HostageParent>(includeInactive: true));
    }

    /// <summary>
    /// The walker goes in 13 ahead before cast adds the test's own figures to the same stop. The
    /// last argument sets the HOSTAGE switch for the whole session.
    /// </summary>
    static TestGame AtStop(Action<Stop> cast, bool hostages = true) => TestGame.AtFirstStop(TestCourse.Level,
        TestCourse.Of(route => route.Walkway(4).Fight(stop => cast(stop.Walker(0, 13)))), ("HOSTAGE", hostages));
}
