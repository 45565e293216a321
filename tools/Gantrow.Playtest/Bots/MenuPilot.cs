namespace Gantrow.Playtest;

/// <summary>Finds the way on through whatever is on the screen, taking plain claims and buying nothing.</summary>
sealed class MenuPilot(GameSession game, PlayStyle style)
{
    const float ReadingSeconds = 0.25f;

    /// <summary>The object names of the buttons that lead on, the most wanted first.</summary>
    static readonly string[] WaysOn = ["Claim", "Collect", "Chest", "Spin", "NoThanks", "Continue", "Next", "Retry", "Close", "Start"];

    /// <summary>Presses one button; false, with no time passed, when none leads on just now.</summary>
    /// <param name="mayStart">Whether the start button counts as a way on.</param>
    public bool Act(bool mayStart = true)
    {
        // The card's close button would forfeit the video.
        if (LocalServices.Current.Ads.Showing is { Kind: AdKind.RewardedVideo } || Choose(game.Controls()) is not { } button)
            return false;
        if (button.Name == "Start" && !mayStart)
            return false;
        game.Click(button);
        game.Run(ReadingSeconds);
        return true;
    }

    Control? Choose(List<Control> controls)
    {
        if (controls.FindAll(control => control.GetInParents<ContinueScreen>() is not null) is { Count: > 0 } offer)
            return offer.Find(control => control.Name == "NoThanks" != style.TakesContinue);
        // A locked character has an offer where the start button would be.
        if (controls.Exists(control => control.Name == "TryCharacter"))
            return controls.Find(control => control.Name == "PreviousCharacter");
        return WaysOn.Select(name => controls.Find(control => control.Name == name)).FirstOrDefault(found => found is not null);
    }
}
