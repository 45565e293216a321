namespace Gantrow.Game.Gameplay;

static class BlendTweens
{
    /// <summary>Moves the weight of a blend shape; the renderer owns the tween.</summary>
    public static Tween TweenBlendWeight(this MeshRenderer model, int shape, float to, float seconds) =>
        model.TweenValue(() => model.GetBlendWeight(shape), to, seconds, weight => model.SetBlendWeight(shape, weight));
}
