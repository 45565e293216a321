namespace Gantrow.Game.Gameplay;

/// <summary>Passes what happens to one body part on to the figure's hit reaction, for as long as the figure lives.</summary>
public sealed class HitReactor : Component
{
    public required Collider col;
    public required HitReaction hitReaction;
    public float reactionCoef = 1;

    [NotAuthored] public bool Active { get; set; }

    public void Hit(Vector3 force, Vector3 point)
    {
        if (Active)
            hitReaction.OrNull()?.Hit(col, force * reactionCoef, point);
    }

    /// <summary>The steady pull of a rope, for this frame.</summary>
    public void Tug(Vector3 force)
    {
        if (Active)
            hitReaction.OrNull()?.Hold(col, force * reactionCoef);
    }

    protected override void OnStart() => Active = true;
}
