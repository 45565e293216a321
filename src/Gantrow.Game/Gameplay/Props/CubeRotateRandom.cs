namespace Gantrow.Game.Gameplay;

/// <summary>Sets its object slightly askew, so that a stack looks put down by hand.</summary>
public sealed class CubeRotateRandom : Component
{
    protected override void OnWake() => Transform.LocalEulerAngles = new(0, Chance.Range(-5f, 5f), 0);
}
