/*
 * Matches name tags to enemies on each update. The first pass returns the tags of enemies that are
 * gone or dying, or of all when play is not on; the second gives a pooled tag to each active enemy
 * of the current stop that has none. The dictionary is the only record of who wears which tag.
 */
namespace Gantrow.Game.UI;

/// <summary>Gives each enemy of the fight at hand a nickname, for as long as it stands.</summary>
public sealed class EnemyNameTags : Component
{
    public required FlagAndNicknameInGame template;

    readonly Dictionary<Ennemy, FlagAndNicknameInGame> tags = [];

    public void OnUpdate(bool started)
    {
        foreach ((Ennemy enemy, FlagAndNicknameInGame tag) in tags)
        {
            if (started && enemy.Exists() && !enemy.dying)
                continue;
            tag.ReturnToPool();
            // Removing entries while enumerating a Dictionary is allowed in current .NET; adding
            // would break the loop, so that waits for the second pass.
            tags.Remove(enemy);
        }
        if (!started || GameManager.instance.level.CurrentPath.OrNull() is not { } stop)
            return;
        foreach (Ennemy enemy in stop.enemyList)
        {
            // The key test keeps a name steady, because INIT draws a new one each time.
            if (enemy.Exists() && enemy is { isActive: true, dying: false } && !tags.ContainsKey(enemy))
                tags[enemy] = template.GetPooledInstance<FlagAndNicknameInGame>().INIT(enemy.Transform);
        }
    }

    protected override void OnWake() => template.InitPool();
}
