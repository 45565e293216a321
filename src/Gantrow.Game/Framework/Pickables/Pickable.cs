namespace Gantrow.Game.Framework;

/// <summary>A pooled collectable for which any contact is a pick-up. Whether that can happen twice is up to its kind.</summary>
public class Pickable : PooledTemplateBehaviour, ITriggerListener, IContactListener
{
    public virtual void OnPicked() { }

    public virtual void OnTriggerEnter(Collider other) => OnPicked();

    public virtual void OnCollisionEnter(Contact contact) => OnPicked();
}

/// <summary>A collectable that the rewards can also collect themselves.</summary>
public class RewardTemplate : Pickable
{
    public virtual void OnCollect(int index, Action? callback) { }
}
