/*
 * Moves one icon through the two phases of a flight, spreading and then grouping. The flight must
 * be in itemAnimationData first, since SetUp and both Start methods read it. StartAppearing and
 * StartGrouping each fix a start and a goal and pass that phase's timing and curves to Travel,
 * which poses the icon frame by frame and raises the phase's event.
 */
using System.Globalization;

namespace Gantrow.Game.Economy;

/// <summary>One flying reward icon.</summary>
public sealed class ItemParticlesAnimation : Component
{
    public required Image image;

    [NotAuthored] public bool isUsed;
    [NotAuthored] public ItemAnimation itemAnimationData = null!;

    Vector3 fromPosition, toPosition;

    /// <summary>Raised when the icon has spread out.</summary>
    internal event Action<ItemParticlesAnimation>? Appeared;

    /// <summary>Raised when the icon has reached the destination.</summary>
    internal event Action<ItemParticlesAnimation>? Grouped;

    [NotAuthored] public RectTransform rectTransform { get; private set; } = null!;

    ItemAnimationData Data => itemAnimationData.animationData;

    public static Vector3 CalculateVectorInterpolation(EasingFunction function, bool reversed, Vector3 start,
        Vector3 end, float time) =>
        Between(reversed, start, end, function(0, 1, time));

    public static Vector3 CalculateVectorInterpolationCustom(Curve curve, bool reversed, Vector3 start, Vector3 end,
        float time) =>
        Between(reversed, start, end, curve.Evaluate(time));

    public void SetUp()
    {
        rectTransform = this.RectTransform;
        (image.Sprite, image.Color) = (itemAnimationData.sprite, itemAnimationData.color);
        Name = itemAnimationData.itemId.ToString(CultureInfo.InvariantCulture);
        isUsed = true;
    }

    public void SetAppearingToPosition(Vector3 to) => toPosition = to;

    public Vector3 GetToPosition() => toPosition;

    /// <summary>
    /// The goal must have been set by SetAppearingToPosition; the start is wherever the icon stands
    /// now.
    /// </summary>
    public void StartAppearing()
    {
        fromPosition = Transform.Position;
        Transform.LocalScale = Data.startScaleAppearing;
        StartRoutine(Travel(Data.delayAppearing, Data.speedAppearing, Data.scaleAppearing, Data.endScaleAppearing,
            Appeared));
    }

    public void StartGrouping(Vector3 to)
    {
        (fromPosition, toPosition) = (Transform.Position, to);
        // Sets the scale outright, so that grouping starts from it even when the spreading left
        // the scale alone.
        Transform.LocalScale = Data.endScaleAppearing;
        StartRoutine(Travel(Data.delayGrouping, Data.speedGrouping, Data.scaleGrouping, Data.endScaleGrouping, Grouped));
    }

    /// <summary>
    /// Reversing swaps the ends: between 0 and 100 a share of 0.25 gives 25, and reversed it gives
    /// 75.
    /// </summary>
    static Vector3 Between(bool reversed, Vector3 start, Vector3 end, float share) =>
        reversed ? Vector3.Mix(end, start, share) : Vector3.Mix(start, end, share);

    /// <summary>
    /// An index of 0 becomes -1, for which no easing is found, so the authored curve is used; an
    /// index of 1 becomes Ease 0.
    /// </summary>
    static Func<float, Vector3> Interpolation(ItemAnimationData.Curve shape, Vector3 start, Vector3 end) =>
        CalculationEasing.GetEasingFunction((Ease)(shape.curveTypeIndex - 1)) is { } easing
            ? time => CalculateVectorInterpolation(easing, shape.reversed, start, end, time)
            : time => CalculateVectorInterpolationCustom(shape.curve, shape.reversed, start, end, time);

    IEnumerator<Wait> Travel(float seconds, ItemAnimationData.Curve speed, ItemAnimationData.Curve growth, Vector3 endScale,
        Action<ItemParticlesAnimation>? report)
    {
        Vector3 goal = toPosition;
        Func<float, Vector3> position = Interpolation(speed, fromPosition, goal);
        Func<float, Vector3> scale = Interpolation(growth, Transform.LocalScale, endScale);
        // A phase of zero seconds skips the loop, so nothing is divided by zero, and ends at once.
        for (float clock = 0; clock < seconds; clock += Time.Delta)
        {
            Pose(position(clock / seconds), scale(clock / seconds));
            yield return Wait.Frame;
        }
        // The loop stops short of a share of 1: with 1 second and frames of 0.4 it poses at 0, 0.4
        // and 0.8. This last pose lands exactly on the goal before the listener is told.
        Pose(goal, endScale);
        report?.Invoke(this);

        void Pose(Vector3 place, Vector3 size)
        {
            if (speed.useCurve)
                Transform.Position = place;
            if (growth.useCurve)
                Transform.LocalScale = size;
        }
    }
}
