using Raylib_cs;

namespace Gantrow.Desktop;

/// <summary>Hands what was typed since the last poll to the game.</summary>
static class KeyReader
{
    public static void Read()
    {
        // Raylib queues keys and characters apart. Taking a character for each key that prints one keeps their order.
        for (int key; (key = Raylib.GetKeyPressed()) != 0;)
        {
            switch ((KeyboardKey)key)
            {
                case KeyboardKey.Backspace: Keyboard.Push(Keyboard.Backspace); break;
                case KeyboardKey.Enter or KeyboardKey.KpEnter: Keyboard.Push(Keyboard.Enter); break;
                case < KeyboardKey.Escape or >= KeyboardKey.Kp0 and <= KeyboardKey.KpEqual: TakeCharacter(); break;
            }
        }
        while (TakeCharacter()) { }
        if (Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace))
            Keyboard.Push(Keyboard.Backspace);
    }

    static bool TakeCharacter()
    {
        int character = Raylib.GetCharPressed();
        if (character is > 0 and <= char.MaxValue)
            Keyboard.Push((char)character);
        return character != 0;
    }
}
