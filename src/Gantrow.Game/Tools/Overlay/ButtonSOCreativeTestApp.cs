namespace Gantrow.Game.Tools;

/// <summary>A row of the switch list: the switch's name, green while it is on and blue while it is off.</summary>
public sealed class ButtonSOCreativeTestApp : Component
{
    public required Toggle toggle;
    public required Label label;
    public Image? image;

    [NotAuthored] public GlobalBool? globalBool;

    public void Init(GlobalBool gb)
    {
        globalBool = gb;
        toggle.SetWithoutNotify(gb.value);
        label.Text = gb.Name;
        toggle.Changed.Add(this, static (row, on) => row.Write(on));
        foreach (Button button in GetAllInChildren<Button>())
            button.Clicked.Add(this, static row => row.OnClicked());
    }

    public void OnClicked() => toggle.IsOn = !toggle.IsOn;

    // The switch is written only by a click here; otherwise the row shows whatever the game has made of it.
    protected override void OnFrame()
    {
        if (globalBool is null)
            return;
        toggle.SetWithoutNotify(globalBool.value);
        label.Color = globalBool.value ? Color.Green : Color.Blue;
    }

    void Write(bool on)
    {
        if (globalBool is not null)
            globalBool.value = on;
    }
}
