namespace Gantrow.Game.Gameplay;

/// <summary>At a stop, turns the player toward the nearest enemies, or the nearest hostage when none is left.</summary>
public sealed class CameraLookAtNextEnnemy : Component
{
    public static CameraLookAtNextEnnemy Instance = null!;

    public float smoothFactor = 0.1f;

    [NotAuthored] public Player player = null!;
    [NotAuthored] public bool lookAt;
    [NotAuthored] public float turnSmoothTime;

    public void ReachedTarget(bool reached, bool alreadyCompleted)
    {
        lookAt = reached && !alreadyCompleted;
        if (!lookAt)
            turnSmoothTime = 0;
    }

    public Ennemy? ClosestEnnemy() => SortEnemiesByDistance() is [var nearest, ..] ? nearest : null;

    /// <summary>The current stop's own list, nearest first.</summary>
    public List<Ennemy> SortEnemiesByDistance() => NearestFirst(GameManager.instance.level.CurrentPathEnemies());

    /// <inheritdoc cref="SortEnemiesByDistance"/>
    public List<Hostage> SortHostagesByDistance() => NearestFirst(GameManager.instance.level.CurrentPathHostages());

    protected override void OnWake() => player = Require<Player>();

    // Every character of the carousel wakes when it is shown; the one that stays enabled is the one being played.
    protected override void OnEnable() => Instance = this;

    protected override void OnFrame()
    {
        if (!lookAt)
            return;
        Vector3 direction = Focus() is { } focus ? (focus - Transform.Position).Normalized : Transform.Forward;
        player.RotateWithDirectionSmoothDamp(direction, smoothFactor, turnSmoothTime);
    }

    Vector3? Focus() => SortEnemiesByDistance() switch
    {
        [var only] => only.LookAt(),
        [var nearest, var second, ..] => Vector3.Lerp(nearest.LookAt(), second.LookAt(), 0.25f),
        _ => SortHostagesByDistance() is [var hostage, ..] ? hostage.Transform.Position : null,
    };

    // An insertion sort: the lists are short, nearly in order already, and sorted every frame.
    List<T> NearestFirst<T>(List<T> things) where T : Component
    {
        for (int i = 1; i < things.Count; i++)
        {
            for (int j = i; j > 0 && DistanceTo(things[j]) < DistanceTo(things[j - 1]); j--)
                (things[j], things[j - 1]) = (things[j - 1], things[j]);
        }
        return things;
    }

    float DistanceTo(Component other) => Vector3.Distance(Transform.Position, other.Transform.Position);
}
