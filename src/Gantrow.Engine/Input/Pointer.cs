namespace Gantrow.Engine.Input;

/// <summary>The pointer as the host saw it at one moment, in the game's screen units.</summary>
public readonly record struct PointerEvent(Vector2 Position, bool IsDown);

/// <summary>The pointer during this frame. A click too quick for one frame is spread over two.</summary>
public static class Pointer
{
    static readonly Queue<PointerEvent> Pending = [];

    public static Vector2 Position { get; private set; }

    /// <summary>The movement since the previous frame; zero in the frame of a press.</summary>
    public static Vector2 Delta { get; private set; }

    public static bool IsDown { get; private set; }

    public static bool WentDown { get; private set; }

    public static bool WentUp { get; private set; }

    internal static void Push(PointerEvent pointerEvent) => Pending.Enqueue(pointerEvent);

    internal static void Advance()
    {
        (Vector2 before, bool wasDown) = (Position, IsDown);
        while (IsDown == wasDown && Pending.TryDequeue(out PointerEvent next))
            (Position, IsDown) = next;
        WentDown = IsDown && !wasDown;
        WentUp = wasDown && !IsDown;
        Delta = WentDown ? Vector2.Zero : Position - before;
    }
}
