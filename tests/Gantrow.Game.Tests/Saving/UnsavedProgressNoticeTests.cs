/*
 * The tests make the disk refuse writes through the data folder's BeforeStep hook, which runs
 * before each step of a write and fails it by throwing. Pause then brings about a save by taking
 * the focus away and giving it back, and the notice must stay up until a save gets through. Other
 * tests put this notice up together with the one about unread progress, by BothUp, take the game
 * to a given screen by Reach, and measure the layout with AssertInBand. Stored takes the bytes of
 * the progress files, to show whether anything on the disk has changed.
 */
using System.IO;
using Gantrow.Playtest;
using Path = System.IO.Path;

namespace Gantrow.Game.Tests;

public sealed class UnsavedProgressNoticeTests
{
    const string Notice = "Your progress cannot be saved to the disk just now.";

    /// <summary>
    /// The two disks fail at different steps: the full one at the flush, when the file has been
    /// created already, and the read-only one at the creation itself. Each is paired with another
    /// way for the notice to go.
    /// </summary>
    [Theory]
    [InlineData("full", "a pause")]
    [InlineData("read-only", "the game trying again")]
    public void While_the_disk_refuses_a_notice_stays_play_goes_on_and_nothing_stored_changes_until_a_save_gets_through(
        string disk, string bringsBack)
    {
        using var game = TestGame.AtStartScreen(level: 4);
        game.DismissPopups();
        // Taken before the first refusal, as the state that the disk must keep all through.
        Dictionary<string, byte[]> stored = Stored(game);
        (WriteStep refusedAt, Exception refusal) = disk == "full"
            ? (WriteStep.Flush, new IOException("No space left on device"))
            : (WriteStep.Create, (Exception)new UnauthorizedAccessException("Read-only file system"));
        int refusals = 0;
        game.Loop.Data.BeforeStep = (step, _) =>
        {
            // The count goes up only at the refused step, and is above zero from then on, so the
            // second condition is there for counting and does not hold back the throw.
            if (step == refusedAt && ++refusals > 0)
                throw refusal;
        };
        Pause(game);
        Assert.True(game.Reads(Notice));
        AssertInBand(game);

        game.ReachStop();
        AssertInBand(game);
        game.WinLevel();
        game.GoOn();
        // Winning counts in memory although nothing can be written.
        Assert.Equal(5, CurrentLevel.Get());
        int refusedBefore = refusals;
        // No pause happens in these 12 seconds, so a higher count can only come from the game
        // trying again by itself.
        game.Run(12);
        Assert.True(refusals > refusedBefore, "The game did not try to save again.");
        Assert.True(game.Reads(Notice));
        // Names and bytes are both compared, so a half-written file left beside the old ones would
        // fail this as well as a changed one.
        Assert.Equal(stored, Stored(game));

        // From here on the disk takes writes again.
        game.Loop.Data.BeforeStep = null;
        if (bringsBack == "a pause")
            Pause(game);
        else
            game.RunUntil(() => !game.IsShowing<UnsavedProgressNotice>(), seconds: 6);
        Assert.False(game.IsShowing<UnsavedProgressNotice>());
        Assert.NotEqual(stored, Stored(game));

        using TestGame again = game.Restart(killed: true);
        Assert.Equal(5, CurrentLevel.Get());
        Assert.False(again.IsShowing<UnsavedProgressNotice>());
    }

    [Fact]
    public void A_save_that_writes_the_preferences_but_not_the_save_store_leaves_the_notice_up()
    {
        using var game = TestGame.AtStartScreen();
        game.Loop.Data.BeforeStep = static (_, name) =>
        {
            // Only the save store's files have this ending; the preferences are written without
            // trouble.
            if (name.EndsWith(".tarvexsave", StringComparison.Ordinal))
                throw new IOException("No space left on device");
        };
        BinaryPrefs.SetInt("a change to save", 1);
        Pause(game);
        // This second save has a fresh change to the preferences, which succeeds. Its success must
        // not take down the notice while the store's own change is still unwritten.
        Preferences.SetInt("a change to save", 2);
        Pause(game);
        Assert.True(game.IsShowing<UnsavedProgressNotice>());

        game.Loop.Data.BeforeStep = null;
        Pause(game);
        Assert.False(game.IsShowing<UnsavedProgressNotice>());
    }

    [Theory]
    [MemberData(nameof(TranslationTests.EveryLanguage), MemberType = typeof(TranslationTests))]
    public void The_notice_speaks_the_players_language_and_fits(string language)
    {
        string sample = language switch { "ja" or "zh" => "保存", "ko" => "저장", _ => "Save" };
        Assert.SkipUnless(Fonts.CanShow(sample, language), "No font for this language is installed.");
        using var game = TestGame.Booted(new() { Host = new() { Language = language } });
        game.Loop.Data.BeforeStep = static (_, _) => throw new IOException("No space left on device");
        // Gives the save something to write, and so something to be refused.
        Preferences.SetInt("a change to save", 1);
        Pause(game);

        NoticeWords.AssertReadable(game.Find<UnsavedProgressNotice>().notice, language, "disk", "holding");
    }

    [Theory]
    [InlineData("start")]
    [InlineData("fight")]
    [InlineData("continue")]
    [InlineData("game over")]
    [InlineData("quests")]
    [InlineData("daily gift")]
    [InlineData("shop")]
    [InlineData("privacy")]
    [InlineData("video card")]
    public void With_the_notice_of_unread_progress_both_stand_along_the_top_over_every_screen_and_cover_none_of_it(
        string screen)
    {
        // The saves for the quests and the gift have to be in place before the game starts, so
        // they are arranged here and not in Reach.
        using var game = TestGame.AtStartScreen(level: 12, () =>
        {
            if (screen == "quests")
                LiveOpsSaves.Quests(global: 4, (4, 3), (6, 26), (7, 1));
            if (screen == "daily gift")
                LiveOpsSaves.GiftReady(day: 3);
        });
        // The daily gift is itself a popup, and closing the popups would take away the screen
        // under test.
        if (screen != "daily gift")
            game.DismissPopups();
        // Two minutes outlast the longest way to a screen, which may take 60 seconds of waiting
        // for the offer to continue; with its usual time the notice could be gone before it is
        // measured.
        BothUp(game, unreadSeconds: 120);
        Reach(game, screen);
        Assert.True(game.IsShowing<UnsavedProgressNotice>() && game.IsShowing<UnreadProgressNotice>());
        AssertInBand(game);
    }

    [Fact]
    public void In_a_fight_a_tap_on_a_notice_fires_and_over_the_offer_to_continue_it_closes_the_notice()
    {
        const string TapToClose = "The damaged files are kept in the data folder. Tap to close.";
        using var game = TestGame.AtFirstStop(level: 3);
        BothUp(game, unreadSeconds: 120);
        int darts = DartsInSight(game);
        // It asks for no tap that would fire.
        Assert.False(game.Reads(TapToClose));
        // The tap lands in the middle of the notice, yet during a fight it must go through to the
        // weapon: one dart fewer, and the notice still there.
        game.Tap(game.Find<UnreadProgressNotice>().notice.RectTransform.ScreenRect.Center);
        game.Run(0.1f);
        Assert.Equal(darts - 1, DartsInSight(game));
        Assert.True(game.IsShowing<UnreadProgressNotice>());

        // With no more shots the fight runs on to the offer to continue, where a tap no longer
        // fires. The notice then asks to be tapped, and the same tap closes it without touching
        // the offer beneath.
        game.RunUntil(game.IsShowing<ContinueScreen>, seconds: 60);
        Assert.True(game.Reads(TapToClose));
        game.Tap(game.Find<UnreadProgressNotice>().notice.RectTransform.ScreenRect.Center);
        game.Run(0.1f);
        Assert.False(game.IsShowing<UnreadProgressNotice>());
        Assert.True(game.IsShowing<ContinueScreen>());

        // A dart that has been fired is no longer active among the weapon's dummies, so the count
        // falls by one with each shot.
        static int DartsInSight(TestGame game) =>
            game.Find<Weapon>().tovrickDummy.Count(dummy => dummy.SceneObject.IsActive);
    }

    /// <summary>
    /// Expects a game on its start screen. "start" and "daily gift" have no case, as the game
    /// already stands there.
    /// </summary>
    static void Reach(TestGame game, string screen)
    {
        switch (screen)
        {
            case "fight":
                game.ReachStop();
                break;
            // The game over screen lies behind the offer to continue, so both take the same way
            // and only the second declines the offer.
            case "continue" or "game over":
                game.ReachStop();
                game.RunUntil(game.IsShowing<ContinueScreen>, seconds: 60);
                if (screen == "game over")
                {
                    game.Click("NoThanks");
                    game.RunUntil(game.IsShowing<UIPanelGameOver>);
                }
                break;
            case "quests":
                game.Click("Quests");
                break;
            case "shop":
                game.OpenShop();
                break;
            case "privacy":
                ServiceHub.Consent.ShowSettings();
                break;
            case "video card":
                OVHexalon.ShowRewardedVideo(null);
                break;
        }
        // Long enough for a popup to spring up to its full size.
        game.Run(1);
    }

    static void BothUp(TestGame game, float unreadSeconds)
    {
        // Set before the report, so that the longer time already holds when the notice comes up.
        game.Find<UnreadProgressNotice>().shownSeconds = unreadSeconds;
        game.Loop.Data.BeforeStep = static (_, _) => throw new IOException("No space left on device");
        Preferences.SetInt("a change to save", 1);
        // As a store does on finding a file and its last good version damaged.
        UnreadProgress.Report("1001.tarvexsave");
        Pause(game);
        Assert.True(game.IsShowing<UnsavedProgressNotice>() && game.IsShowing<UnreadProgressNotice>());
    }

    /// <summary>
    /// Losing the focus makes the game save, and getting it back lets the game run on.
    /// </summary>
    static void Pause(TestGame game)
    {
        game.Loop.SetFocused(false);
        game.Loop.SetFocused(true);
        // Long enough for the notice to spring up to its full size.
        game.Run(0.5f);
    }

    // The notices stand in a band along the top of the screen, one below the other, over everything; what the screen
    // shows for the player to read or press lies below the band, and so does the shop's preview of what is chosen.
    static void AssertInBand(TestGame game)
    {
        // Taken in the order of drawing, from back to front, on which the check below for what
        // lies over what depends.
        List<Graphic> drawn = CanvasStack.Visible<Graphic>();
        // Only notices with something visible count, sorted from the highest upper edge down.
        List<Rect> notices = [.. game.FindAll<NoticePlace>()
            .Where(notice => drawn.Exists(graphic => graphic.GetInParents<NoticePlace>() == notice))
            .Select(notice => notice.RectTransform.ScreenRect).OrderByDescending(box => box.Max.Y)];
        Assert.NotEmpty(notices);
        // Y grows upwards. This edge starts at the top of the screen and moves down to the lower
        // edge of each notice: on a screen 1000 high, two notices of 60 give 1000, 940 and 880.
        // Each notice must begin where the one before ends, and at the end the value is the lower
        // edge of the band.
        float top = Screen.Size.Y;
        foreach (Rect notice in notices)
        {
            Assert.Equal(top, notice.Max.Y, 0.5f);
            top = notice.Min.Y;
        }
        // Never -1, as at least one visible notice was found above. Everything drawn from this
        // place on must belong to a notice, which proves that nothing covers them.
        int firstOfNotices = drawn.FindIndex(graphic => graphic.GetInParents<NoticePlace>() is not null);
        Assert.All(drawn.Skip(firstOfNotices), graphic => Assert.NotNull(graphic.GetInParents<NoticePlace>()));

        IEnumerable<(string Name, Rect Box)> needed =
        [
            .. game.Controls().Where(control => control.GetInParents<NoticePlace>() is null)
                .Select(control => (control.Name, control.RectTransform.ScreenRect)),
            .. drawn.OfType<Label>().Where(label => label.GetInParents<NoticePlace>() is null && label.Text != "")
                .Select(label => (label.Text, label.RectTransform.ScreenRect)),
            .. drawn.Where(graphic => graphic.Name == "Preview").Select(graphic => (graphic.Name, graphic.RectTransform.ScreenRect)),
        ];
        // With a band ending at 880, a button reaching up to 890 would be listed. The names and
        // boxes are compared, not a mere yes or no, so that a failure says what is covered; half a
        // unit is left for rounding.
        Assert.Empty(needed.Where(thing => thing.Box.Max.Y > top + 0.5f).Select(thing => $"{thing.Name} at {thing.Box}"));
    }

    // The player's progress, and not what the game notes of its own doings.
    static Dictionary<string, byte[]> Stored(TestGame game) => Directory.GetFiles(game.DataPath)
        .Where(path => !Path.GetFileName(path).StartsWith(FileLogger.FileName, StringComparison.Ordinal)
            && !Path.GetFileName(path).StartsWith("analytics", StringComparison.Ordinal))
        .ToDictionary(path => Path.GetFileName(path), File.ReadAllBytes);
}
