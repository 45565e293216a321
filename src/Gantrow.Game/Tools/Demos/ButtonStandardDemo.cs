namespace Gantrow.Game.Tools;

/// <summary>Says in the log when its kit button is clicked.</summary>
public sealed class ButtonStandardDemo : Component
{
    static readonly Action<ButtonStandardDemo> Heard = static demo => demo.OnButtonClick();

    public ButtonStandard? buttonStandard;

    public void OnButtonClick() => Log.Info("Button Standard has been pressed");

    protected override void OnEnable() => buttonStandard?.OnClicked.Add(this, Heard);

    protected override void OnDisable() => buttonStandard?.OnClicked.Remove(Heard);
}
