namespace Gantrow.Engine.Animation;

/// <summary>Bends a character's bones on top of its clips: hands reach for targets, and blows make it flinch.</summary>
public sealed class FullBodyIK : Animated
{
    readonly List<(Transform Bone, Vector3 Position, Quaternion Rotation)> unbent = [];

    public HandEffector LeftHand { get; set; } = new();

    public HandEffector RightHand { get; set; } = new();

    internal override AnimationStage Stage => AnimationStage.Solvers;

    internal override void Unwind()
    {
        for (int i = unbent.Count - 1; i >= 0; i--)
            (unbent[i].Bone.LocalPosition, unbent[i].Bone.LocalRotation) = (unbent[i].Position, unbent[i].Rotation);
        unbent.Clear();
    }

    internal override void Advance()
    {
        LeftHand.Reach(this);
        RightHand.Reach(this);
        if (Get<HitReaction>() is { IsRunning: true } reaction)
            reaction.Apply(this, Time.Delta);
    }

    /// <summary>Turns and shifts a bone in the world, for this frame only.</summary>
    internal void Bend(Transform bone, Quaternion turn, Vector3 shift = default)
    {
        unbent.Add((bone, bone.LocalPosition, bone.LocalRotation));
        bone.Rotation = turn * bone.Rotation;
        if (shift != default)
            bone.Position += shift;
    }
}

/// <summary>Draws a hand toward a target by bending the two bones above it.</summary>
public sealed class HandEffector
{
    const int Passes = 3;

    public Transform? Hand { get; set; }

    public Transform? Target { get; set; }

    /// <summary>From 0, where the clip has the hand, to 1, on the target.</summary>
    public float PositionWeight { get; set; }

    internal void Reach(FullBodyIK solver)
    {
        if (PositionWeight <= 0 || !Target.Exists() || Hand.OrNull() is not { Parent: { Parent: { } shoulder } elbow } hand)
            return;
        Vector3 goal = Vector3.Mix(hand.Position, Target.Position, PositionWeight);
        for (int i = 0; i < 2 * Passes; i++)
        {
            Transform bone = i % 2 == 0 ? elbow : shoulder;
            solver.Bend(bone, Quaternion.FromTo(hand.Position - bone.Position, goal - bone.Position));
        }
    }
}
