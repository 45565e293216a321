/*
 * Makes tweens that move, turn and scale a transform. Positions, scales and Euler angles hand a
 * getter and a setter to TweenValue, and the getter is read only when the tween begins, after its
 * delay. Quaternion turns and the punch go through From, which tweens a number from 0 to 1 and
 * computes the result from a captured start. Relative therefore shifts the end of the first kind
 * and changes nothing for the second.
 */
namespace Gantrow.Engine.Tweening;

/// <summary>Tweens of a transform, which is their owner.</summary>
public static class TransformTweens
{
    extension(Transform target)
    {
        // After Relative, the target is an offset: from (1, 0, 0), a target of (2, 0, 0) ends at
        // (3, 0, 0).
        public Tween TweenPosition(Vector3 to, float seconds) =>
            target.TweenValue(() => target.Position, to, seconds, value => target.Position = value);

        public Tween TweenY(float to, float seconds) =>
            target.TweenValue(() => target.Position.Y, to, seconds, y => target.Position = target.Position with { Y = y });

        public Tween TweenLocalPosition(Vector3 to, float seconds) =>
            target.TweenValue(() => target.LocalPosition, to, seconds, value => target.LocalPosition = value);

        public Tween TweenLocalX(float to, float seconds) => LocalAxis(target, 0, to, seconds);

        public Tween TweenLocalY(float to, float seconds) => LocalAxis(target, 1, to, seconds);

        public Tween TweenLocalZ(float to, float seconds) => LocalAxis(target, 2, to, seconds);

        public Tween TweenScale(Vector3 to, float seconds) =>
            target.TweenValue(() => target.LocalScale, to, seconds, value => target.LocalScale = value);

        public Tween TweenScale(float to, float seconds) => target.TweenScale(new Vector3(to), seconds);

        public Tween TweenScaleX(float to, float seconds) => ScaleAxis(target, 0, to, seconds);

        public Tween TweenScaleY(float to, float seconds) => ScaleAxis(target, 1, to, seconds);

        /// <summary>Turns the shortest way.</summary>
        public Tween TweenRotation(Quaternion to, float seconds) => From(target, () => target.Rotation, seconds,
            (from, amount) => target.Rotation = Quaternion.Slerp(from, to, amount));

        /// <summary>Turns the shortest way.</summary>
        public Tween TweenLocalRotation(Quaternion to, float seconds) => From(target, () => target.LocalRotation, seconds,
            (from, amount) => target.LocalRotation = Quaternion.Normalize(Quaternion.Slerp(from, to, amount)));

        /// <summary>Turns each angle all the way from its present value (0 to 360), however many turns that takes.</summary>
        public Tween TweenLocalEulerAngles(Vector3 to, float seconds) =>
            target.TweenValue(() => target.LocalEulerAngles, to, seconds, value => target.LocalEulerAngles = value);

        /// <summary>Turns by so many degrees about the object's own axes.</summary>
        public Tween TweenTurn(Vector3 degrees, float seconds) => From(target, () => target.LocalRotation, seconds,
            (from, amount) => target.LocalRotation = from * Quaternion.Euler(degrees * amount));

        /// <summary>Swells by the punch, then wobbles back to the scale it had.</summary>
        /// <param name="vibrato">Swings per second.</param>
        /// <param name="elasticity">How far, from 0 to 1, the back swings go past the rest scale.</param>
        public Tween PunchScale(Vector3 punch, float seconds, int vibrato = 10, float elasticity = 1) =>
            From(target, () => target.LocalScale, seconds,
                (from, amount) => target.LocalScale = from + punch * Wobble(amount, seconds * vibrato, elasticity))
            .Ease(Easing.Linear);

        // OnWaypoint has to be chained before Ease, Delay and the like, because those return a
        // plain Tween.
        public PathTween TweenPath(IEnumerable<Vector3> points, float seconds, PathShape shape = PathShape.Linear) =>
            new(target, points, seconds, shape);
    }

    /// <summary>
    /// The whole vector is read again at each write, so tweens of different axes can overlap
    /// without undoing one another.
    /// </summary>
    static Tween LocalAxis(Transform target, int axis, float to, float seconds) => target.TweenValue(
        () => target.LocalPosition[axis], to, seconds, value => target.LocalPosition = target.LocalPosition.WithElement(axis, value));

    static Tween ScaleAxis(Transform target, int axis, float to, float seconds) => target.TweenValue(
        () => target.LocalScale[axis], to, seconds, value => target.LocalScale = target.LocalScale.WithElement(axis, value));

    /// <summary>
    /// The amount given to the write callback can pass 1, with an overshooting ease or incremental
    /// loops.
    /// </summary>
    static Tween From<T>(Transform target, Func<T> read, float seconds, Action<T, float> write) where T : struct
    {
        T from = default;
        // Seek makes the start calls before the first Apply, so the start value is captured before
        // anything is written.
        return target.TweenValue(0, 1, seconds, amount => write(from, amount)).OnStart(() => from = read());
    }

    /// <summary>
    /// Expects linear time, as each swing is eased here. With 5 swings and elasticity 1, a share of
    /// 0.3 is halfway through swing 1, which OutQuad puts three quarters of the way from 1 to -0.8.
    /// </summary>
    static float Wobble(float share, float swings, float elasticity)
    {
        // A single swing would run from 0 to 0 and show nothing; two go out and back.
        int count = Math.Max((int)swings, 2);
        // A share of 1 stays in the last swing, which ends on the zero peak.
        int swing = Math.Min((int)(share * count), count - 1);
        return float.Mix(Peak(swing), Peak(swing + 1), Easing.OutQuad.Evaluate(share * count - swing));

        // For 5 swings and elasticity 1 the peaks are 0, 1, -0.8, 0.6, -0.4, 0.
        float Peak(int index) =>
            index == 0 || index == count ? 0 : (1 - (index - 1f) / count) * (index % 2 == 1 ? 1 : -elasticity);
    }
}
