/*
 * Builds the one controller that hostages are animated by, with a state for each clip. The clips
 * move the parts that HostageFigure names, as formulas or keys over the share of the clip played,
 * from 0 to 1. Wearing adds the face to each clip before it becomes a state. Transitions refer to
 * states by their clips' names, so renaming "Give", "Throw" or "Waving" means changing both
 * places.
 */
using static Gantrow.Content.HostageFigure;

namespace Gantrow.Content;

/// <summary>How hostages move, and the face that goes with each move.</summary>
sealed class HostageClips : AssetGroup<HostageClips>
{
    /// <summary>
    /// Property initialisers run before this body, so WorriedFace is already set when the first
    /// state uses it.
    /// </summary>
    public HostageClips()
    {
        Material happy = FaceOf("Happy"), dazed = FaceOf("Dazed");
        Controller = new AnimatorController()
            .State(Wearing(WorriedFace, CallingForHelp()))
            .State(Wearing(happy, Stride("Run", time: 0.4f, swing: 55, sway: 0)))
            .State(Wearing(happy, Stride("Walk", time: 0.9f, swing: 28, sway: 2)))
            .State(Wearing(happy, Stride("HeelWalk", time: 0.8f, swing: 16, sway: 7)))
            .State(Wearing(happy, Giving()))
            .State(Wearing(happy, Throwing()))
            .State(Wearing(happy, Waving()), fade: 0.2f)
            .State(Wearing(dazed, Toppling()), fade: 0.05f)
            .Transition("Give", "Waving", When.Finished)
            .Transition("Throw", "Waving", When.Finished);
    }

    public Material WorriedFace { get; } = FaceOf("Worried");

    public AnimatorController Controller { get; }

    static Material FaceOf(string mood) => new() { Gloss = 0.1f, Glow = 0.35f, Overlay = Art.Get($"Hostages/{mood}") };

    /// <summary>
    /// The curve is a constant 0 whose value is ignored; it exists only so that playing the clip
    /// assigns the material. A clip without this step would keep the face of the one before.
    /// </summary>
    static AnimationClip Wearing(Material face, AnimationClip clip) =>
        clip.Drive<MeshRenderer>(Face, static _ => 0, (renderer, _) => renderer.SharedMaterial = face);

    /// <summary>
    /// Whole numbers of times bring the wave back to its start at t = 1, so looping clips close
    /// without a jump.
    /// </summary>
    static float Wave(float t, int times = 1) => MathF.Sin(t * times * MathF.Tau);

    /// <summary>
    /// The legs hang from the body, so their -4 * Wave(t) cancels its roll and keeps them steady.
    /// Abs makes two hops in each sway.
    /// </summary>
    static AnimationClip CallingForHelp() => new AnimationClip("WaitingIdle", 1.2f, loops: true)
        .Move(Body, t => new(0, 0.12f * MathF.Abs(Wave(t)), 0))
        .Turn(Body, t => new(0, 0, 4 * Wave(t)))
        .Turn(Head, t => new(0, 12 * Wave(t), -4 * Wave(t)))
        .Turn(LeftArm, t => new(0, 0, -120 - 22 * Wave(t, 2)))
        .Turn(RightArm, t => new(0, 0, 120 + 22 * Wave(t, 2)))
        .Turn(LeftLeg, t => new(0, 0, -5 - 4 * Wave(t)))
        .Turn(RightLeg, t => new(0, 0, 5 - 4 * Wave(t)));

    /// <summary>
    /// Swing also sets the bounce and the forward lean: 55 gives a rise of 0.165 and a lean of 8.25
    /// degrees. Each arm swings against the leg on its side.
    /// </summary>
    static AnimationClip Stride(string name, float time, float swing, float sway) => new AnimationClip(name, time, true)
        .Move(Body, t => new(0, swing * 0.003f * MathF.Abs(Wave(t)), 0))
        .Turn(Body, t => new(swing * 0.15f, 0, sway * Wave(t)))
        .Turn(LeftArm, t => new(-swing * Wave(t), 0, -20))
        .Turn(RightArm, t => new(swing * Wave(t), 0, 20))
        .Turn(LeftLeg, t => new(swing * Wave(t), 0, 0))
        .Turn(RightLeg, t => new(-swing * Wave(t), 0, 0));

    /// <summary>
    /// Keys are a time, then x, y and z. The arms repeat their pose from 0.35 to 0.6 to hold the
    /// gift out, and mirror each other by flipping y and z.
    /// </summary>
    static AnimationClip Giving() => new AnimationClip("Give", 0.9f)
        .Turn(Body, Keys.Of((0, 0, 0, 0), (0.35f, 10, 0, 0), (0.7f, -6, 0, 0)))
        .Turn(Head, Keys.Of((0, 0, 0, 0), (0.35f, -10, 0, 8)))
        .Turn(LeftArm, Keys.Of((0, 0, 0, -20), (0.35f, -70, -20, 0), (0.6f, -70, -20, 0), (0.8f, -130, -45, 0)))
        .Turn(RightArm, Keys.Of((0, 0, 0, 20), (0.35f, -70, 20, 0), (0.6f, -70, 20, 0), (0.8f, -130, 45, 0)));

    static AnimationClip Throwing() => new AnimationClip("Throw", 0.9f)
        .Turn(Body, Keys.Of((0, 0, 0, 0), (0.4f, -10, 25, 0), (0.62f, 16, -20, 0), (1, 0, 0, 0)))
        .Turn(LeftArm, Keys.Of((0, 0, 0, -20), (0.4f, -50, 0, -30), (0.62f, 30, 0, -20)))
        .Turn(RightArm, Keys.Of((0, -40, 0, 20), (0.4f, -200, 0, 10), (0.62f, -60, 0, 10)));

    static AnimationClip Waving() => new AnimationClip("Waving", 0.8f, loops: true)
        .Turn(Body, t => new(0, 0, 3 * Wave(t)))
        .Turn(Head, t => new(0, 0, 6 * Wave(t)))
        .Turn(LeftArm, _ => new(0, 0, -20))
        .Turn(RightArm, t => new(0, 0, 125 + 20 * Wave(t, 2)));

    /// <summary>
    /// The arms start at 120 degrees, near the pose of calling for help. The hips drop 0.62 from
    /// 0.85, bounce once and settle at 0.23, so the trunk's lowest point, 0.2 below them, just
    /// clears the ground.
    /// </summary>
    static AnimationClip Toppling() => new AnimationClip("Die", 0.7f)
        .Move(Body, Keys.Of((0, 0, 0, 0), (0.25f, 0, 0.5f, -0.4f), (0.6f, 0, -0.62f, -0.8f), (0.8f, 0, -0.5f, -0.85f),
            (1, 0, -0.62f, -0.9f)))
        .Turn(Body, Keys.Of((0, 0, 0, 0), (0.35f, -45, 0, 0), (1, -22, 0, 0)))
        .Turn(Head, Keys.Of((0, 0, 0, 0), (1, 14, 0, 18)))
        .Turn(LeftArm, Keys.Of((0, 0, 0, -120), (1, 30, 0, -40)))
        .Turn(RightArm, Keys.Of((0, 0, 0, 120), (1, 30, 0, 40)))
        .Turn(LeftLeg, Keys.Of((0, 0, 0, 0), (0.6f, -68, -25, 0)))
        .Turn(RightLeg, Keys.Of((0, 0, 0, 0), (0.6f, -68, 25, 0)));
}
