namespace Gantrow.Game.Gameplay;

/// <summary>Shows the aim marker, its parent, close to the eye: the same size at any distance and never hidden.</summary>
public sealed class ReticleSight : Component
{
    public float distanceFromEye = 2.4f;

    public void Pop()
    {
        Transform.KillTweens();
        Transform.LocalScale = new(1.9f);
        Transform.TweenScale(1, 0.25f).Ease(Easing.OutBack);
    }

    protected override void OnEnable() => Pop();

    protected override void OnLateFrame()
    {
        if (Camera.Main?.Transform is not { } eye)
            return;
        Transform.Position = eye.Position + (Transform.Parent!.Position - eye.Position).Normalized * distanceFromEye;
        Transform.Rotation = eye.Rotation;
    }
}
