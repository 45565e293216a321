namespace Gantrow.Engine.Tweening;

/// <summary>Tweens of any value. The receiver is the owner: they end when it is destroyed or its tweens are killed.</summary>
public static class OwnedTweens
{
    extension(SceneElement owner)
    {
        public bool IsTweening => GameLoop.Current.Tweens.Moves(owner);

        /// <summary>Kills this very element's tweens: a component's, its transform's and its object's are three sets.</summary>
        public void KillTweens(bool complete = false) => GameLoop.Current.Tweens.End(owner, complete);

        /// <summary>A delayed call, on the game clock unless made unscaled. It never runs before this returns.</summary>
        public Tween After(float seconds, Action call) => new Interval(owner, seconds).OnComplete(call);

        public Sequence Sequence() => new(owner);

        public Tween TweenValue(float from, float to, float seconds, Action<float> write) =>
            owner.TweenValue(() => from, to, seconds, write);

        public Tween TweenValue(Func<float> read, float to, float seconds, Action<float> write) =>
            new ValueTween(owner, () => new(read()), value => write(value.X), new(to), seconds);

        public Tween TweenValue(Func<Vector2> read, Vector2 to, float seconds, Action<Vector2> write) =>
            new ValueTween(owner, () => read().AsVector4(), value => write(value.AsVector2()), to.AsVector4(), seconds);

        public Tween TweenValue(Func<Vector3> read, Vector3 to, float seconds, Action<Vector3> write) =>
            new ValueTween(owner, () => read().AsVector4(), value => write(value.AsVector3()), to.AsVector4(), seconds);

        public Tween TweenValue(Func<Color> read, Color to, float seconds, Action<Color> write) =>
            new ValueTween(owner, () => read().ToVector(), value => write(Color.From(value)), to.ToVector(), seconds);
    }
}
