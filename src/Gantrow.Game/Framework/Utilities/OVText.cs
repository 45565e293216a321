namespace Gantrow.Game.Framework;

/// <summary>Lets scene wiring write a label.</summary>
public sealed class OVText : Component
{
    public required Label tUi;

    public string text
    {
        get => tUi.Text;
        set => tUi.Text = value;
    }

    public void SetText(string newText) => text = newText;
}
