namespace Gantrow.Game.Economy;

/// <summary>The module whose draw a <see cref="WheelOfFortuneVisual"/> shows as a spin.</summary>
public sealed class WheelOfFortune : SingleDrawModule;

/// <summary>The measures and colours of a wheel.</summary>
public sealed class WheelOfFortuneVisualData : DataAsset
{
    public float sizeInPixel;

    /// <summary>How far from the hub a slice lies, and how far from there its icon and its text.</summary>
    public float sliceOffset, sliceIconsOffset, sliceTextsOffset;

    public Color backgroundColor, outterBorderColor, cursorColor;

    /// <summary>Used in turn.</summary>
    public Color[] sliceColor = [Color.White];
}

/// <summary>How a wheel spins.</summary>
public sealed class WheelOfFortuneSequenceData : DataAsset
{
    public int ease;
    public Curve curve = Curve.Linear();

    /// <summary>In seconds.</summary>
    public float duration;

    /// <summary>The full turns before the cursor heads for its slice.</summary>
    public int rotation;
}
