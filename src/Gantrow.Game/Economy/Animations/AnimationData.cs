namespace Gantrow.Game.Economy;

/// <summary>What an <see cref="EasedAnimation"/> does to its object, and for how long.</summary>
public sealed class AnimationData : DataAsset
{
    public Vector3Data position = new(), rotation = new(), scale = new();
    public FloatData alpha = new();
    public RotateData rotate = new();
    public float duration = 1;
    public float beforeDelay;
    public float afterDelay;
    public bool loop;

    /// <summary>The progress of the phase in course, written by whichever animation ran last.</summary>
    public float percentage;
}

/// <summary>One value for all three axes, or one for each.</summary>
public sealed class Vector3Data
{
    public bool toggle;
    public FloatData xyzData = new(), xData = new(), yData = new(), zData = new();
}

public sealed class FloatData
{
    public bool toggle;

    /// <summary>0 follows the curve; anything else goes from the start value to the end value and back.</summary>
    public int methodChoice;

    public Curve curve = new();
    public float multiplier = 1;
    public float startValue;
    public float endValue;
}

public sealed class RotateData
{
    public bool toggle;

    /// <summary>In degrees a second.</summary>
    public Vector3 rotate;

    public float multiplier = 1;
}
