using Raylib_cs;

namespace Gantrow.Desktop;

/// <summary>
/// Turns the left button into pointer events. Raylib only keeps the button's latest state, so a press and a release
/// within one frame, which is what a touchpad's tap is, would go unseen. But each event sets both a mouse flag and a
/// touch flag; "down" reads as either being set and "up" as either being clear. So the two are made to disagree after
/// each poll, and if they agree at the next one, something happened in between.
/// </summary>
sealed class MouseReader
{
    const uint ClearTouchFlag = 14, SetTouchFlag = 15;

    Vector2 lastPosition;
    bool isDown, isArmed;

    /// <summary>Call once after each poll. True if there was a press.</summary>
    public bool Read(GameLoop loop, Vector2 position)
    {
        bool readsDown = Raylib.IsMouseButtonDown(MouseButton.Left), readsUp = Raylib.IsMouseButtonUp(MouseButton.Left);
        bool hadEvent = readsDown != readsUp && (isArmed || readsDown);
        bool wentBothWays = hadEvent && readsDown == isDown;
        if (wentBothWays)
            loop.Push(new PointerEvent(position, !isDown));
        if (hadEvent)
            isDown = readsDown;
        // Hovering is not reported while the game stands still, where it would only pile up.
        if (hadEvent || position != lastPosition && Application.IsFocused)
            loop.Push(new PointerEvent(position, isDown));
        lastPosition = position;

        Raylib.PlayAutomationEvent(new AutomationEvent { Type = isDown ? ClearTouchFlag : SetTouchFlag });
        isArmed = true;
        return wentBothWays || hadEvent && isDown;
    }
}
