namespace Gantrow.Game.Economy;

/// <summary>Moves a tuning value along its range whenever an upgrade's value, from 0 to 1, changes.</summary>
public sealed class UpgradeEffect : Component
{
    public required GlobalFloat upgradeValue;
    public float from;
    public float to;
    public GlobalFloat? tunedAmount;
    public GlobalInt? tunedCount;

    float applied;

    protected override void OnLateFrame()
    {
        if (upgradeValue.value == applied)
            return;
        applied = upgradeValue.value;
        float tuned = float.Mix(from, to, applied);
        tunedAmount?.value = tuned;
        tunedCount?.value = (int)MathF.Round(tuned);
    }
}
