namespace Gantrow.Content;

/// <summary>Stars that twinkle around a prize, each in its own time.</summary>
static class Sparkles
{
    const float Seconds = 1.6f;

    /// <summary>The golden angle, in radians, which never lines two stars up.</summary>
    const float Step = 2.39996f;

    public static SceneObject AddTo(SceneElement parent, float radius, int count)
    {
        SceneObject ring = parent.Box("Sparkles", At.Sized(2 * radius));
        var twinkle = new AnimationClip("Twinkle", Seconds, loops: true);
        for (int i = 0; i < count; i++)
        {
            (float sin, float cos) = MathF.SinCos(0.6f + i * Step);
            float distance = radius * (1 - 0.09f * (i % 3)), phase = i * 0.37f;
            Image star =
                ring.Icon("Sparkle", At.Center(cos * distance, sin * distance, radius * (0.26f - 0.05f * (i % 3))));
            star.Name = $"Star {i}";
            twinkle.Scale(star.Name, t => MathF.Abs(MathF.Sin((t + phase) * MathF.PI)));
        }
        ring.Add(new Animator { Controller = new AnimatorController().State(twinkle), IsUnscaled = true });
        return ring;
    }
}
