namespace Gantrow.Game.Economy;

/// <summary>A key on the route, which the player picks up by walking through it.</summary>
public sealed class KeyCollectable : Component, ITriggerListener
{
    public const string COLLECT_TRIGGER = "Collect", IDLE_ANIMATION = "KeyIdle";

    public int playerLayer = LayersInt.PLAYER;
    public required Collider Collider;
    public required ParticleSystem Particle;
    public required Animator Anim;

    bool _collected;

    /// <summary>Puts the key at a place in the world, ready to be picked up.</summary>
    public KeyCollectable Init(Transform parent, Vector3 position)
    {
        _collected = false;
        Collider.Enabled = Anim.Enabled = true;
        Anim.Play(IDLE_ANIMATION);
        Transform.SetParent(parent);
        Transform.Position = position;
        return this;
    }

    public void OnTriggerEnter(Collider other)
    {
        if (_collected || other.SceneObject.Layer != playerLayer)
            return;
        _collected = true;
        HapticHelper.Success();
        Particle.SceneObject.SetActive(true);
        Particle.Restart();
        Collider.Enabled = false;
        if (ChestRoomKeysManager.InstanceOrNull is { } keys)
            keys.ComputeKeyCollected(keys.currentLevel.currentLevel);
        Anim.SetTrigger(COLLECT_TRIGGER);
        SoundManager.PlayFX(SoundFX.SOUND_GET_KEY_IN_GAME);
    }

    protected override void OnDisable()
    {
        Particle.Stop();
        Anim.Enabled = false;
    }
}

/// <summary>A place on the route that has a key whenever one is due.</summary>
public sealed class KeySpot : Component
{
    public required KeyCollectable keyTemplate;

    protected override void OnStart()
    {
        if (ChestRoomKeysManager.InstanceOrNull is { } keys && keys.ShouldSpawnKey(keys.currentLevel.currentLevel))
            keyTemplate.Instantiate(Transform).Init(Transform, Transform.Position);
    }
}
