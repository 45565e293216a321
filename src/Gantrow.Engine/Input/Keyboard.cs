namespace Gantrow.Engine.Input;

/// <summary>What the player types. The game is played without keys; only a text entry listens.</summary>
public static class Keyboard
{
    public const char Backspace = '\b';
    public const char Enter = '\n';

    static string pending = "";

    /// <summary>The characters typed since the previous frame.</summary>
    public static string Typed { get; private set; } = "";

    /// <summary>For the host to report a character, which the next frame sees.</summary>
    public static void Push(char character) => pending += character;

    internal static void Advance() => (Typed, pending) = (pending, "");
}
