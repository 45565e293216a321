using static Gantrow.Content.EnemyBones;

namespace Gantrow.Content;

/// <summary>
/// The enemies' clips, as formulas of the share played. Angles are in degrees: about x, a hanging limb swings back and
/// a trunk bows; about z, a limb on the right swings out. The player sees it all from the front, so everything sways.
/// </summary>
static class EnemyMotions
{
    /// <param name="name">The clip's.</param>
    /// <param name="seconds">For a breath.</param>
    /// <param name="guard">From 0, arms hanging, to 1, fists up and bouncing.</param>
    public static AnimationClip Idle(string name, float seconds, float guard) => new AnimationClip(name, seconds, loops: true)
        .Move(Hips, t => new(0.04f * Wave(t), -0.03f * guard * (1 + Wave(2 * t)), 0))
        .Turn(Hips, t => new(0, 5 * Wave(t), 0))
        .Turn(Torso, t => new(3 + 3 * Wave(2 * t), 0, 4 * Wave(t)))
        .Turn(Neck, t => new(0, 8 * Wave(t + 0.2f), -6 * Wave(t - 0.1f)))
        .Arms((t, side) => new(-35 * guard + 6 * Wave(2 * t), 0, 16 + 3 * Wave(2 * t)),
            (t, side) => 20 + 90 * guard + 10 * Wave(2 * t + side / 4f))
        .Legs((t, _) => new(-14 * guard * (1 + Wave(2 * t)), 0, 5), (t, _) => 26 * guard * (1 + Wave(2 * t)));

    /// <param name="name">The clip's.</param>
    /// <param name="seconds">For two steps.</param>
    /// <param name="reach">How far the arms are raised in front.</param>
    /// <param name="swing">How far they swing.</param>
    /// <param name="spread">How far they stand out.</param>
    /// <param name="sway">How far the trunk rolls.</param>
    public static AnimationClip Walk(string name, float seconds, float reach, float swing, float spread, float sway) =>
        new AnimationClip(name, seconds, loops: true)
            .Move(Leap, t => new(0, 0.04f * (1 + Wave(2 * t + 0.25f)), 0))
            .Move(Hips, t => new(-0.008f * sway * Wave(t + 0.25f), 0, 0))
            .Turn(Hips, t => new(4, -10 * Wave(t), 0.5f * sway * Wave(t + 0.25f)))
            .Turn(Torso, t => new(4 + 3 * Wave(2 * t), 20 * Wave(t), 0.6f * sway * Wave(t + 0.15f)))
            .Turn(Neck, t => new(0, 0, -sway * Wave(t + 0.05f)))
            .Arms((t, side) => new(-reach + side * swing * Wave(t), 0, spread + 5 * Wave(2 * t)),
                (t, side) => 35 - 0.5f * side * swing * Wave(t - 0.08f))
            .Legs((t, side) => new(-10 - 30 * side * Wave(t) - 28 * Lifted(t, side), 0, 4 + 6 * Lifted(t, side)),
                (t, side) => 8 + 80 * Lifted(t, side));

    /// <summary>On the leg of one side, arms flailing for balance.</summary>
    public static AnimationClip Hop(string name, int leg, float seconds, float height) =>
        new AnimationClip(name, seconds, loops: true)
            .Move(Leap, t => new(0, height * Flight(t), 0))
            .Move(Hips, _ => new(-leg * 0.15f, 0, 0))
            .Turn(Hips, t => new(6 + 12 * Crouch(t), 0, -leg * 9))
            .Turn(Torso, t => new(10 * Crouch(t), 8 * Wave(t), leg * (4 + 7 * Wave(t))))
            .Arms((t, side) => new(20 * side * Wave(t), 0, 70 + 38 * Wave(t - 0.3f)), (t, _) => 25 + 20 * Wave(t))
            .Legs((t, side) => side == leg ? new(-12 - 42 * Crouch(t), 0, 2) : new(-35, 0, 14),
                (t, side) => side == leg ? 12 + 70 * Crouch(t) + 25 * Flight(t) : 85);

    /// <summary>Drags itself along, hand over hand. Whatever is left of the legs trails behind.</summary>
    public static AnimationClip Crawl(string name, float seconds, bool bothArms) => new AnimationClip(name, seconds, loops: true)
        .Move(Hips, _ => new(0, -0.5f, -0.6f))
        .Turn(Hips, t => new(68, 0, bothArms ? 0 : 12 * Wave(t)))
        .Turn(Torso, t => new(-16 + 8 * Wave(bothArms ? t : 2 * t), bothArms ? 0 : 18 * Wave(t + 0.25f), 0))
        .Turn(Neck, _ => new(-30, 0, 0))
        .Arms((t, side) => new(-112 + 42 * Stroke(t, side, bothArms), 0, 26 - 10 * Stroke(t + 0.25f, side, bothArms)),
            (t, side) => 40 + 32 * Stroke(t, side, bothArms))
        .Legs((t, side) => new(28 + 10 * side * Wave(t), 0, 10), (_, _) => 25);

    /// <summary>Staggers back, twisting to a side, or to none.</summary>
    public static AnimationClip Stagger(string name, float seconds, int twist)
    {
        Func<float, float> shock = Keys.Of((0, 0), (0.14f, 1), (0.55f, 0.7f), (1, 0));
        return new AnimationClip(name, seconds)
            .Turn(Hips, t => new Vector3(-8, 14 * twist, 0) * shock(t))
            .Turn(Torso, t => new Vector3(-14, 16 * twist, -9 * twist + 5 * Wave(2 * t)) * shock(t))
            .Arms((t, side) => new(-40 * shock(t) * Wave(2 * t + side / 4f), 0, 16 + (60 + 25 * side * twist) * shock(t)),
                (t, _) => 20 + 30 * shock(t))
            .Legs((t, side) => new(24 * side * shock(t) * Wave(1.5f * t), 0, 4 + 6 * shock(t)),
                (t, side) => 35 * shock(t) * Lifted(1.5f * t, -side));
    }

    public static AnimationClip Punch(string name, int fist)
    {
        Func<float, float> thrust = Keys.Of((0, 0), (0.3f, -0.6f), (0.45f, 1), (0.65f, 1), (1, 0));
        return new AnimationClip(name, 0.7f)
            .Turn(Torso, t => new Vector3(10, -30 * fist, 0) * thrust(t))
            .Arms((t, side) => new(side == fist ? -30 - 65 * thrust(t) : -30, 0, 14),
                (t, side) => side == fist ? 80 - 75 * thrust(t) : 100);
    }

    /// <summary>Both arms, with z counted outward; the elbow's angle is how far it is bent.</summary>
    static AnimationClip Arms(this AnimationClip clip, Func<float, int, Vector3> shoulder, Func<float, int, float> elbow)
    {
        foreach (int side in Sides)
            clip.Turn(Arm(side), t => Outward(shoulder(t, side), side)).Turn(Forearm(side), t => new(-elbow(t, side), 0, 0));
        return clip;
    }

    static AnimationClip Legs(this AnimationClip clip, Func<float, int, Vector3> hip, Func<float, int, float> knee)
    {
        foreach (int side in Sides)
            clip.Turn(Thigh(side), t => Outward(hip(t, side), side)).Turn(Shin(side), t => new(knee(t, side), 0, 0));
        return clip;
    }

    static Vector3 Outward(Vector3 angles, int side) => angles with { Z = angles.Z * side };

    static float Wave(float turns) => MathF.Sin(turns * MathF.Tau);

    /// <summary>Rises to 1 while that leg swings forward through the air.</summary>
    static float Lifted(float t, int side) => MathF.Max(0, side * Wave(t + 0.25f));

    static float Stroke(float t, int side, bool together) => Wave(together || side > 0 ? t : t + 0.5f);

    // A hop spends its first third on the ground.
    static float Crouch(float t) => t < 0.35f ? MathF.Sin(t / 0.35f * MathF.PI) : 0;

    static float Flight(float t) => float.ShareBetween(0.35f, 1, t) is var share ? 4 * share * (1 - share) : 0;
}
