namespace Gantrow.Game.Economy;

/// <inheritdoc/>
public sealed class UpgradeButton1 : UpgradeButton;

/// <inheritdoc/>
public sealed class UpgradeButton2 : UpgradeButton;

/// <summary>The upgrade whose value is the coins earned per hour away.</summary>
public sealed class OfflineEarningsUpgradeButton : UpgradeButton
{
    protected override Curve? EffectCurve => null;

    public override void UpdateTexts()
    {
        base.UpdateTexts();
        int nextRate = (int)(GetValuePourcentForLevel(level + 1) + 1);
        textLevel.Text = $"{nextRate}/{OVLocalizationManager.Translate("hour")}";
    }
}
