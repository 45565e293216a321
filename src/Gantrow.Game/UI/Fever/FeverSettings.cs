namespace Gantrow.Game.UI;

public enum FEVER_STATE
{
    INCREMENT,
    DECREMENT,
    IN_FEVER,
    PAUSE,
    IDLE,
}

/// <summary>The fever gauge's tuning and look. Amounts are shares of the gauge.</summary>
public sealed class FeverSettings : SOSingleton<FeverSettings>
{
    public Texture? gradientFever;
    public Texture? feverIcon;

    /// <summary>Whether a full gauge waits for a tap on its button.</summary>
    public bool triggerFeverWithButton;

    public float incrementalValue = 0.25f;
    public float incrementalSmoothSpeed = 1;
    public float decrementalSpeed = 0.1f;
    public float decrementalSpeedAcceleration = 0.1f;

    /// <summary>The pause before draining lasts the square of this, in seconds.</summary>
    public float timeStamp = 0.5f;

    /// <summary>In seconds.</summary>
    public float fadeSpeed = 0.25f;

    public float acceptableValueToTriggerFever = 0.95f;
    public float giveALittleBitFeverAt0 = 0.1f;
    public Color feverBarBack = Color.White;
    public Color feverBarBorder = Color.Black;
    public Color feverBarTextColor = Color.White;
    public Color feverButtonBorderColor = Color.Black;
    public Color feverButtonBackColor = Color.White;
    public Color feverButtonRayonColor = Color.White;
    public Color feverButtonIconColor = Color.Yellow;

    /// <summary>What the gauge shows just now.</summary>
    public float currentValue;

    public override void INIT() => _instance = this;
}
