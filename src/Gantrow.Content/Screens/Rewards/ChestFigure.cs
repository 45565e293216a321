namespace Gantrow.Content;

/// <summary>The drawn chest of the reward screens, and the ways it moves. Its clips fit it at any size.</summary>
static class ChestFigure
{
    /// <summary>The share of <see cref="Opening"/> at which the lid flies up.</summary>
    public const float BurstsAt = 0.55f;

    const string Body = "Body", Lid = "Lid", OpenLid = "Open lid", Light = "Light";

    static readonly Vector2 Hinge = new(0.5f, 0.49f), Foot = new(0.5f, 0.1f);

    /// <returns>The object for the animator.</returns>
    public static SceneObject AddTo(SceneElement parent, At at)
    {
        SceneObject figure = parent.Box("Figure", at);
        float size = at.Size.X;
        SceneObject body = Pivoted(figure.Box(Body), Foot);
        body.Shape("Shadow", At.Bottom(0, size * 0.1f, size * 0.9f, size * 0.13f), Theme.Ink.WithAlpha(0.25f), Kit.Round);
        Pivoted(body.Picture(OpenLid, At.Fill(), Art.Get("Rewards/ChestLidOpen")).SceneObject, Hinge);
        body.Picture(Light, At.Center(0, size * 0.1f, size * 1.15f), Kit.IconNamed("Glow")).Color = Theme.Gold;
        body.Picture("Base", At.Fill(), Art.Get("Rewards/ChestBase"));
        Pivoted(body.Picture(Lid, At.Fill(), Art.Get("Rewards/ChestLid")).SceneObject, Hinge);
        return figure;
    }

    /// <summary>A clip in which the lid stays shut.</summary>
    public static AnimationClip Closed(string name, float seconds, bool loops = false) =>
        new AnimationClip(name, seconds, loops).Scale(OpenLid, _ => 0f).Scale(Light, _ => 0f).Scale(Lid, _ => 1f);

    public static AnimationClip Appearing(float seconds) =>
        Closed("Appear", seconds).Scale(Body, t => Easing.OutBack.Evaluate(t));

    public static AnimationClip Wriggling(string name, float seconds, bool loops = false) => Closed(name, seconds, loops)
        .Turn(Body, t => new(0, 0, 6 * MathF.Sin(t * 3 * MathF.Tau) * Swell(t)))
        .Scale(Body, t => new Vector3(1 - 0.03f * Swell(t), 1 + 0.07f * Swell(t), 1));

    /// <summary>It rattles, crouches, and bursts open.</summary>
    public static AnimationClip Opening(float seconds) => new AnimationClip("Open", seconds)
        .Turn(Body, t => new(0, 0, t < BurstsAt ? 9 * MathF.Sin(t * seconds * 50) * Swell(t / BurstsAt) : 0))
        .Scale(Body, Keys.Of((0, 1, 1, 1), (0.45f, 1.14f, 0.82f, 1), (0.65f, 0.92f, 1.18f, 1), (0.85f, 1.04f, 0.96f, 1),
            (1, 1, 1, 1)))
        .Scale(Lid, t => t < BurstsAt ? 1f : 0)
        .Scale(OpenLid, t => new Vector3(t < BurstsAt ? 0 : 1,
            Easing.OutBack.Evaluate(float.ShareBetween(BurstsAt - 0.05f, 0.8f, t)), 1))
        .Scale(Light, Keys.Of((BurstsAt, 0), (0.75f, 1.4f), (1, 1)))
        .Event<Animator>(BurstsAt, static _ => SoundManager.PlayFX(SoundFX.SOUND_UNLOCK_CHESS));

    /// <summary>Open, it jumps up and shrinks away.</summary>
    public static AnimationClip Leaving(float seconds) => new AnimationClip("Leave", seconds)
        .Scale(Lid, _ => 0f)
        .Scale(Body, t => 1 - Easing.InBack.Evaluate(t));

    /// <summary>Rises from 0 to 1 and falls back.</summary>
    static float Swell(float share) => MathF.Sin(share * MathF.PI);

    static SceneObject Pivoted(SceneObject part, Vector2 pivot)
    {
        part.RectTransform.Pivot = pivot;
        part.RectTransform.Stretch();
        return part;
    }
}
