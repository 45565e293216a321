namespace Gantrow.Engine.Animation;

/// <summary>
/// Motion for the objects under a player, found by name; "" names the player's own object. Each track is a function of
/// the share of the clip that has played, from 0 to 1: a formula, or <see cref="Keys"/>. Moves, turns and scales are
/// relative to the pose that the object had before it was first animated, so one clip fits bodies of any build.
/// </summary>
public sealed class AnimationClip(string name, float length, bool loops = false) : IShared
{
    public string Name { get; } = name;

    /// <summary>In seconds.</summary>
    public float Length { get; } = length;

    public bool Loops { get; } = loops;

    internal List<Track> Tracks { get; } = [];

    internal List<(float At, Action<Transform> Raise)> Events { get; } = [];

    public AnimationClip Move(string bone, Func<float, Vector3> offset) => With(new MoveTrack(bone, offset));

    /// <summary>Turns about the object's own axes, in degrees.</summary>
    public AnimationClip Turn(string bone, Func<float, Vector3> degrees) => With(new TurnTrack(bone, degrees));

    public AnimationClip Scale(string bone, Func<float, Vector3> factor) => With(new ScaleTrack(bone, factor));

    public AnimationClip Scale(string bone, Func<float, float> factor) => Scale(bone, t => new Vector3(factor(t)));

    /// <summary>Hands a value to a component, such as an alpha to a group. It is not cross-faded.</summary>
    public AnimationClip Drive<T>(string bone, Func<float, float> value, Action<T, float> apply) where T : class =>
        With(new ValueTrack<T>(bone, value, apply));

    /// <summary>Calls the nearest <typeparamref name="T"/> on, under or above the player when a share has played.</summary>
    public AnimationClip Event<T>(float at, Action<T> call) where T : class
    {
        Events.Add((at, root => call(root.GetInChildren<T>(includeInactive: true) ?? root.GetInParents<T>()
            ?? throw new InvalidOperationException($"No {typeof(T).Name} is near {root} for the clip {Name}."))));
        return this;
    }

    AnimationClip With(Track track)
    {
        Tracks.Add(track);
        return this;
    }
}

/// <summary>A clip with the way to go into it: the seconds of its cross-fade, and its speed.</summary>
public sealed record ClipTransition(AnimationClip Clip, float Fade = 0.2f, float Speed = 1) : IShared;

/// <summary>Keyed tracks: they ease from key to key, and hold their end values outside the keys.</summary>
public static class Keys
{
    public static Func<float, float> Of(params (float At, float Value)[] keys) => Curve.Smooth(keys).Evaluate;

    public static Func<float, Vector3> Of(params (float At, float X, float Y, float Z)[] keys)
    {
        Curve x = Curve.Smooth([.. keys.Select(key => (key.At, key.X))]);
        Curve y = Curve.Smooth([.. keys.Select(key => (key.At, key.Y))]);
        Curve z = Curve.Smooth([.. keys.Select(key => (key.At, key.Z))]);
        return t => new(x.Evaluate(t), y.Evaluate(t), z.Evaluate(t));
    }
}
