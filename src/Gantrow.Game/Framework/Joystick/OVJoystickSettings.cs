namespace Gantrow.Game.Framework;

/// <summary>How the joystick's base follows the finger.</summary>
public enum JOYSTICK_MODE { STATIC, DRAG, SWIPE }

/// <summary>The feel of a joystick. Radii are shares of the canvas's height, and read as clamped to what can work.</summary>
public sealed class OVJoystickSettings : DataAsset
{
    const float SmallestRadius = 0.001f;

    public JOYSTICK_MODE joystickMode = JOYSTICK_MODE.DRAG;
    public float canvasGroupAlpha;

    /// <summary>The thumb's size as a share of the base's.</summary>
    public float thumbRadius = 0.5825f;

    // Smoothing: the share of the way that is made up in a sixtieth of a second.
    public float joysticklerp = 1, dragLerp = 1, swipeLerp = 1;

    public float swipeCoef = 1;
    public float swipeMaxSpeed = 10;

    public float joystickRadius { get => Workable(field); set; } = 0.055f;

    /// <summary>How far beyond the rim the finger goes before it drags the base.</summary>
    public float dragRadius { get => Workable(field); set; } = 0.135f;

    public float deadRadius { get => field > joystickRadius ? joystickRadius - SmallestRadius : field; set; } = 0.02f;

    static float Workable(float radius) => radius <= 0 ? SmallestRadius : MathF.Min(radius, 1);
}
