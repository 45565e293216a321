namespace Gantrow.Game.Framework;

/// <summary>One switch as a row for inspection.</summary>
public sealed class RunningAbtestClass(GlobalBool cond)
{
    public float alpha = 1;
    public GlobalBool cond = cond;

    public string _info => cond.textInfo;

    public Color GetColorSO() => cond.value ? Color.Green : Color.Gray;
}
