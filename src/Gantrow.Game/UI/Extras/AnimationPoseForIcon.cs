namespace Gantrow.Game.UI;

/// <summary>Freezes a character in one pose, to have its picture taken.</summary>
public sealed class AnimationPoseForIcon : Component
{
    public string poseAnimation = "Jump_Up";
    public float time;

    /// <param name="layer">Unused: an animator has a single layer.</param>
    public void setAnimationFrame(Animator? animator, string name, int layer, float normalizedTime)
    {
        if (animator is null)
            return;
        animator.Speed = 0;
        animator.Play(name, normalizedTime);
        animator.Update(Time.Delta);
    }
}
