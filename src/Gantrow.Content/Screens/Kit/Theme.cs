namespace Gantrow.Content;

/// <summary>The colours of every screen.</summary>
static class Theme
{
    /// <summary>Outlines, and lettering on paper.</summary>
    public static readonly Color Ink = Color.Hex(0x232454);

    /// <summary>Whatever takes the player onward.</summary>
    public static readonly Color Go = Color.Hex(0x4FD33A);

    /// <summary>Whatever costs or gives coins.</summary>
    public static readonly Color Coins = Color.Hex(0xFFB81F);

    /// <summary>Whatever plays a video.</summary>
    public static readonly Color Video = Color.Hex(0xAE5CFF);

    public static readonly Color Plain = Color.Hex(0x36A3FF);
    public static readonly Color Alert = Color.Hex(0xFF4D63);

    /// <summary>Whatever cannot be had yet.</summary>
    public static readonly Color Locked = Color.Hex(0xA3ABC6);

    /// <summary>Lettering that speaks of coins or a prize.</summary>
    public static readonly Color Gold = Color.Hex(0xFFE04A);

    /// <summary>Panels.</summary>
    public static readonly Color Paper = Color.Hex(0xF6F9FF);

    /// <summary>Cards and slots sunk into a panel.</summary>
    public static readonly Color Well = Color.Hex(0xD8E3FA);

    /// <summary>Counters and empty bars, which lie straight on the world.</summary>
    public static readonly Color Smoke = Ink.WithAlpha(0.74f);

    /// <summary>Over the world, behind a popup.</summary>
    public static readonly Color Dim = Color.Hex(0x130D52, 0.78f);

    /// <summary>The side of a thing whose top has the given colour.</summary>
    public static Color LipOf(Color color) => Color.Mix(color, Ink, 0.34f);
}

/// <summary>The sort orders of canvases, from back to front.</summary>
static class Sorting
{
    public const int Hints = 50;
    public const int Hud = 100;
    public const int StartScreen = 200;
    public const int LevelEnd = 300;

    /// <summary>What fills the screen: the shop, the wheel, the chest room.</summary>
    public const int Screen = 400;

    public const int Popup = 500;

    /// <summary>The coin counter, which stays in sight over screens and popups.</summary>
    public const int Counters = 600;

    /// <summary>Coins and rewards in flight, confetti.</summary>
    public const int Flying = 700;

    /// <summary>What must be answered before anything else: a notice, a consent.</summary>
    public const int Notice = 800;

    // The open corner menu lifts itself to 30000.

    public const int TestTools = 31000;
    public const int Video = 31500;
}
