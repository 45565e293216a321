namespace Gantrow.Game.Tools;

/// <summary>A colour entry of the test overlay, with a swatch that shows what has been typed.</summary>
public sealed class CreativeInputColor : Component
{
    public required Image backgroundImage;
    public required TextEntry currentColor;

    string shown = "";

    /// <summary>The swatch of a text that is no colour is left clear.</summary>
    public void UpdateColor(string text)
    {
        shown = text;
        backgroundImage.Color = GetColorFromString(text) ?? Color.Clear;
    }

    public static Color? GetColorFromString(string text) => ColorText.Parse(text);

    protected override void OnStart()
    {
        if (currentColor.Text != "")
            UpdateColor(currentColor.Text);
    }

    // The overlay fills some entries without telling anyone, the green screen for one.
    protected override void OnLateFrame()
    {
        if (shown != currentColor.Text)
            UpdateColor(currentColor.Text);
    }
}
