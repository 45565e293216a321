namespace Gantrow.Game.Gameplay;

/// <summary>Clears the moving part of a trap out of the way some time after it was let go.</summary>
public sealed class SpentTrap : Component
{
    public required RigidBody body;
    public float secondsInPlay = 2.5f;

    protected override void OnFrame()
    {
        if (body.IsKinematic)
            return;
        Enabled = false;
        Transform.TweenScale(0.01f, 0.35f).Delay(secondsInPlay).Ease(Easing.InBack).OnComplete(() => SceneObject.SetActive(false));
    }
}
