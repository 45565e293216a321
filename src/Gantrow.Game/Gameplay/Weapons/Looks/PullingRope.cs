namespace Gantrow.Game.Gameplay;

/// <summary>Tells a rope's animation whether it is being pulled.</summary>
public sealed class PullingRope : Component
{
    public required Animator controller;

    public void isPulling() => controller.SetBool("Pulling", true);

    public void isNotPulling() => controller.SetBool("Pulling", false);
}
