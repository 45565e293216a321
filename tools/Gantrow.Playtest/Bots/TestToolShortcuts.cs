using Gantrow.Content;

namespace Gantrow.Playtest;

/// <summary>The testers' ways in, through the pointer and the keys.</summary>
static class TestToolShortcuts
{
    extension(GameSession game)
    {
        /// <summary>Eleven taps on the hidden area of the start screen.</summary>
        public void UnlockTestTools(int taps = 11)
        {
            Vector2 secret = game.Find<ButtonEventHandler>().Transform.Position.XY;
            for (int tap = 0; tap < taps; tap++)
                game.Tap(secret);
        }

        /// <summary>Clicks the overlay's entry with this caption, rubs out what it holds, types the text and presses Enter.</summary>
        public void TypeColour(string caption, string text)
        {
            TextEntry entry = game.FindAll<CreativeInputColor>().Single(input => input.Name == caption).currentColor;
            game.Click(entry);
            for (int held = entry.Text.Length; held > 0; held--)
                Keyboard.Push(Keyboard.Backspace);
            foreach (char typed in text)
                Keyboard.Push(typed);
            Keyboard.Push(Keyboard.Enter);
            game.Step(2);
        }
    }
}
