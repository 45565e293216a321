namespace Gantrow.Game.UI;

/// <summary>The colours of the buttons that lead on from a level's end.</summary>
public sealed class ButtonNextLevelSettings : SOSingleton<ButtonNextLevelSettings>
{
    public Color buttonNextLevelOulineColor = Color.White;
    public Color buttonNextLevelTextColor = Color.White;
    public Color buttonNextLevelMainColor = Color.Magenta;

    public override void INIT() => _instance = this;
}

/// <summary>When the success panel comes, in seconds, and its banner's tilt, in degrees, and colours.</summary>
public sealed class PanelSuccessSettings : SOSingleton<PanelSuccessSettings>
{
    public float delay = 1;
    public float anglePanelSuccess = 9.1f;
    public Color panelSuccessBorderColor = Color.White;
    public Color panelSuccessMainColor = Color.Blue;
    public Color panelSuccessTextColor = Color.White;
    public Color panelSuccessRaduialRayonColor = Color.White;

    public override void INIT() => _instance = this;
}

/// <summary>The same for the game-over panel, and which ways of skipping the level it offers.</summary>
public sealed class PanelGameOverSettings : SOSingleton<PanelGameOverSettings>
{
    public GlobalBool canSkipLevelWithRvAtGameOverWithRV = new();
    public GlobalBool canSkipLevelWithRvAtGameOverWithoutRV = new();
    public float delay;
    public float anglePanelGameOVer = 9.1f;
    public Color panelGameOverBorderColor = Color.White;
    public Color panelGameOverMainColor = Color.Blue;
    public Color panelGameOverTextColor = Color.White;

    public override void INIT() => _instance = this;
}
