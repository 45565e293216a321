using System.IO;
using Gantrow.Playtest;
using Path = System.IO.Path;

namespace Gantrow.Game.Tests;

public sealed class UnsavedProgressNoticeTests
{
    const string Notice = "Your progress cannot be saved: the disk is full or read-only.";

    [Theory]
    [InlineData("full", "a pause")]
    [InlineData("read-only", "the game trying again")]
    public void While_the_disk_refuses_a_notice_stays_play_goes_on_and_nothing_stored_changes_until_a_save_gets_through(
        string disk, string bringsBack)
    {
        using var game = TestGame.AtStartScreen(level: 4);
        game.DismissPopups();
        Dictionary<string, byte[]> stored = Stored(game);
        (WriteStep refusedAt, Exception refusal) = disk == "full"
            ? (WriteStep.Flush, new IOException("No space left on device"))
            : (WriteStep.Create, (Exception)new UnauthorizedAccessException("Read-only file system"));
        int refusals = 0;
        game.Loop.Data.BeforeStep = (step, _) =>
        {
            if (step == refusedAt && ++refusals > 0)
                throw refusal;
        };
        Pause(game);
        Assert.True(game.Reads(Notice));
        AssertClear(game);

        game.ReachStop();
        AssertClear(game);
        game.WinLevel();
        game.GoOn();
        Assert.Equal(5, CurrentLevel.Get());
        int refusedBefore = refusals;
        game.Run(12);
        Assert.True(refusals > refusedBefore, "The game did not try to save again.");
        Assert.True(game.Reads(Notice));
        Assert.Equal(stored, Stored(game));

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
            if (name.EndsWith(".tarvexsave", StringComparison.Ordinal))
                throw new IOException("No space left on device");
        };
        BinaryPrefs.SetInt("a change to save", 1);
        Pause(game);
        Preferences.SetInt("a change to save", 2);
        Pause(game);
        Assert.True(game.IsShowing<UnsavedProgressNotice>());

        game.Loop.Data.BeforeStep = null;
        Pause(game);
        Assert.False(game.IsShowing<UnsavedProgressNotice>());
    }

    [Theory]
    [InlineData("en")]
    [InlineData("fr")]
    [InlineData("ja")]
    [InlineData("zh")]
    [InlineData("ko")]
    public void The_notice_speaks_the_players_language_and_fits(string language)
    {
        string sample = language switch { "ja" or "zh" => "保存", "ko" => "저장", _ => "Save" };
        Assert.SkipUnless(Fonts.CanShow(sample, language), "No font for this language is installed.");
        using var game = TestGame.Booted(new() { Host = new() { Language = language } });
        game.Loop.Data.BeforeStep = static (_, _) => throw new IOException("No space left on device");
        Preferences.SetInt("a change to save", 1);
        Pause(game);

        NoticeWords.AssertReadable(game.Find<UnsavedProgressNotice>().notice, language, "disk", "writing");
    }

    [Fact]
    public void With_the_notice_of_unread_progress_it_keeps_clear_of_the_continue_popups_title_and_of_every_button()
    {
        using var game = TestGame.AtStartScreen(level: 3);
        BothUp(game, unreadSeconds: 120);
        AssertClear(game);

        game.ReachStop();
        AssertClear(game);
        game.RunUntil(game.IsShowing<ContinueScreen>, seconds: 60);
        game.Run(0.6f);
        Assert.True(game.IsShowing<UnsavedProgressNotice>() && game.IsShowing<UnreadProgressNotice>());
        AssertClear(game, "CONTINUE?");
    }

    [Fact]
    public void On_the_crowded_quests_screen_the_notice_of_unread_progress_waits_for_room_and_is_then_told_in_full()
    {
        using var game = TestGame.AtStartScreen(level: 12, () => LiveOpsSaves.Quests(global: 4, (4, 3), (6, 26), (7, 1)));
        game.DismissPopups();
        BothUp(game, unreadSeconds: 12);
        AssertClear(game);

        game.Click("Quests");
        // Long enough for the rows to come in and the notice to glide to its place.
        game.Run(1);
        AssertClear(game, "QUESTS");
        Assert.True(game.IsShowing<UnsavedProgressNotice>());
        Assert.False(game.IsShowing<UnreadProgressNotice>());
        // Longer than the notice is up for: its time does not run out unread.
        game.Run(15);
        Assert.False(game.IsShowing<UnreadProgressNotice>());
        AssertClear(game, "QUESTS");

        game.Click("Close");
        // As long as the screen takes to fade out and the notice to spring up.
        game.Run(1);
        Assert.True(game.IsShowing<UnsavedProgressNotice>() && game.IsShowing<UnreadProgressNotice>());
        AssertClear(game);
        game.RunUntil(() => !game.IsShowing<UnreadProgressNotice>(), seconds: 12);
        Assert.True(game.IsShowing<UnsavedProgressNotice>());
    }

    static void BothUp(TestGame game, float unreadSeconds)
    {
        game.Find<UnreadProgressNotice>().shownSeconds = unreadSeconds;
        game.Loop.Data.BeforeStep = static (_, _) => throw new IOException("No space left on device");
        Preferences.SetInt("a change to save", 1);
        // As a store does on finding a file and its last good version damaged.
        UnreadProgress.Report("1001.tarvexsave");
        Pause(game);
        Assert.True(game.IsShowing<UnsavedProgressNotice>() && game.IsShowing<UnreadProgressNotice>());
    }

    static void Pause(TestGame game)
    {
        game.Loop.SetFocused(false);
        game.Loop.SetFocused(true);
        // Long enough for the notice to spring up to its full size.
        game.Run(0.5f);
    }

    // The notices that are shown lie over everything, so they must keep clear of whatever the player can press, of
    // every ribbon and counter, of the titles named and of each other.
    static void AssertClear(TestGame game, params string[] titles)
    {
        List<Graphic> drawn = CanvasStack.Visible<Graphic>();
        List<(string Name, Rect Box)> notices = [.. game.FindAll<NoticePlace>()
            .Where(notice => drawn.Exists(graphic => graphic.GetInParents<NoticePlace>() == notice))
            .Select(notice => (notice.Transform.Parent!.Name, notice.RectTransform.ScreenRect))];
        Assert.NotEmpty(notices);
        List<(string Name, Rect Box)> kept =
        [
            .. game.Controls().Where(control => control.GetInParents<NoticePlace>() is null)
                .Select(control => (control.Name, control.RectTransform.ScreenRect)),
            .. drawn.Select(graphic => graphic.GetInParents<KeptClear>()).OfType<KeptClear>().Distinct()
                .Select(keep => (keep.Name, keep.RectTransform.ScreenRect)),
            .. CanvasStack.Visible<Label>().Where(label => titles.Any(title => label.Text == (Translations.Find(title) ?? title)))
                .Select(label => (label.Text, label.RectTransform.ScreenRect)),
            .. notices,
        ];
        Assert.Empty(from notice in notices
                     from other in kept
                     where other != notice && Overlap(notice.Box, other.Box)
                     select $"{notice.Name} covers {other.Name}");

        static bool Overlap(Rect a, Rect b) => a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;
    }

    // The player's progress, and not what the game notes of its own doings.
    static Dictionary<string, byte[]> Stored(TestGame game) => Directory.GetFiles(game.DataPath)
        .Where(path => !Path.GetFileName(path).StartsWith(FileLogger.FileName, StringComparison.Ordinal)
            && !Path.GetFileName(path).StartsWith("analytics", StringComparison.Ordinal))
        .ToDictionary(path => Path.GetFileName(path), File.ReadAllBytes);
}
