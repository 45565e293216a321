namespace Gantrow.Game.UI;

/// <summary>Lets the popups that open by themselves come one at a time, and only on a start screen.</summary>
public sealed class PopupQueue : Component
{
    static readonly List<Turn> Waiting = [];

    Turn? current;
    bool isStartScreen;

    /// <summary>Asks for a turn, in place of any that the owner is already waiting for.</summary>
    /// <param name="isOpen">True from <paramref name="show"/> on, until the next popup may come.</param>
    /// <param name="first">Goes ahead of those that are waiting.</param>
    public static void Request(SceneElement owner, Action show, Func<bool> isOpen, bool first = false)
    {
        Waiting.RemoveAll(turn => turn.Owner == owner);
        Waiting.Insert(first ? 0 : Waiting.Count, new(owner, show, isOpen));
    }

    public void OnGameManagerStarted() => isStartScreen = true;

    public void OnStartScreenLeft() => isStartScreen = false;

    // Late, so that all who ask as a start screen opens have asked.
    protected override void OnLateFrame()
    {
        if (current is not null && current.Owner.Exists() && current.IsOpen())
            return;
        current = null;
        if (!isStartScreen || Waiting is not [var next, ..])
            return;
        Waiting.RemoveAt(0);
        if (next.Owner.Exists())
            (current = next).Show();
    }

    sealed record Turn(SceneElement Owner, Action Show, Func<bool> IsOpen);
}
