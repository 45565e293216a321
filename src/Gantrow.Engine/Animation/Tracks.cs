/*
 * Tracks turn a clip's share into a change of one object, and a PosedBone gathers those changes
 * and writes them to its transform. Playback samples the tracks of its clip, then calls Show on
 * each bone, which mixes, writes and empties what was gathered. BeginFade must come before the
 * first Show of a new clip, or the fade would start from an older pose.
 */
namespace Gantrow.Engine.Animation;

/// <summary>One animated property of one named object.</summary>
abstract record Track(string Bone)
{
    public abstract void Sample(PosedBone bone, float share);
}

sealed record MoveTrack(string Bone, Func<float, Vector3> Offset) : Track(Bone)
{
    public override void Sample(PosedBone bone, float share) => bone.Move(Offset(share));
}

sealed record TurnTrack(string Bone, Func<float, Vector3> Degrees) : Track(Bone)
{
    public override void Sample(PosedBone bone, float share) => bone.Turn(Quaternion.Euler(Degrees(share)));
}

sealed record ScaleTrack(string Bone, Func<float, Vector3> Factor) : Track(Bone)
{
    public override void Sample(PosedBone bone, float share) => bone.Scale(Factor(share));
}

sealed record ValueTrack<T>(string Bone, Func<float, float> Value, Action<T, float> Apply) : Track(Bone) where T : class
{
    /// <summary>
    /// Applied at once rather than gathered in the bone, so the value jumps to the new clip's
    /// without a fade.
    /// </summary>
    public override void Sample(PosedBone bone, float share) => Apply(bone.Transform.Require<T>(), Value(share));
}

/// <summary>An animated object. Only the parts of its placement that some clip has touched are ever written.</summary>
sealed class PosedBone(Transform transform)
{
    Vector3? restPosition, restScale;
    Quaternion? restRotation;
    Pose faded = Pose.Rest, wanted = Pose.Rest, shown = Pose.Rest;

    public Transform Transform => transform;

    public void Move(Vector3 offset)
    {
        // Read only before the first write: with rest 5 and offset 2 the object stands at 7, and
        // reading that as rest would give 9 next frame.
        restPosition ??= transform.LocalPosition;
        wanted.Offset += offset;
    }

    public void Turn(Quaternion turn)
    {
        restRotation ??= transform.LocalRotation;
        wanted.Turn *= turn;
    }

    public void Scale(Vector3 factor)
    {
        restScale ??= transform.LocalScale;
        wanted.Factor *= factor;
    }

    /// <summary>
    /// Copies the pose last shown, even one halfway through a fade, so an interrupted fade goes on
    /// without a jump.
    /// </summary>
    public void BeginFade() => faded = shown;

    /// <summary>Shows what the tracks asked for since the last call, mixed with the pose being faded out.</summary>
    public void Show(float weight)
    {
        shown = weight >= 1 ? wanted : new(
            Vector3.Mix(faded.Offset, wanted.Offset, weight),
            Quaternion.Mix(faded.Turn, wanted.Turn, weight),
            Vector3.Mix(faded.Factor, wanted.Factor, weight));
        // Offsets add up between calls, so they must start from rest again; a bone the new clip
        // leaves alone thereby fades back to rest.
        wanted = Pose.Rest;
        if (restPosition is { } position)
            transform.LocalPosition = position + shown.Offset;
        if (restRotation is { } rotation)
            transform.LocalRotation = rotation * shown.Turn;
        if (restScale is { } scale)
            transform.LocalScale = scale * shown.Factor;
    }

    record struct Pose(Vector3 Offset, Quaternion Turn, Vector3 Factor)
    {
        public static Pose Rest => new(Vector3.Zero, Quaternion.Identity, Vector3.One);
    }
}
