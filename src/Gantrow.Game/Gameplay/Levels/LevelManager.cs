/*
 * Works out which level template belongs to a level number. INIT_LEVEL_MANAGER comes first: it
 * copies a LevelListSO into working lists, drops what the flags exclude and marks the templates as
 * normal, bonus or tutorial. GetLevel then counts up from 1 through those lists. It keeps no
 * position between calls, so changing a list, a flag or the frequency can shift the answer for
 * numbers already played.
 */
namespace Gantrow.Game.Gameplay;

/// <summary>The level templates of a campaign, in play order.</summary>
public sealed class LevelListSO : DataAsset
{
    public string _name = "LEVEL_LIST_XX";
    public List<LevelInterface> _tutoLevels = [];
    public List<LevelInterface> _levels = [];
    public List<LevelInterface> _bonusLevels = [];
}

/// <summary>
/// Turns a level number into a template: the tutorials once, then the normal levels round and round, with a bonus
/// level slotted in every so often.
/// </summary>
public class LevelManagerInterface : SOSingleton<LevelManagerInterface>
{
    public GlobalBool? BONUS_LEVEL;
    public GlobalBool? TUTO_LEVEL;

    /// <summary>Levels marked as being tested stay in the lists.</summary>
    public GlobalBool? USE_NEW_LEVELS;
    public required GlobalInt levelBonusFrequency;
    public GlobalInt? newItemFrequency;

    public LevelListSO? _currentLevelList;
    public List<LevelInterface> _tutoLevels = [];
    public List<LevelInterface> _levels = [];
    public List<LevelInterface> _bonusLevels = [];
    public LevelInterface? lastLevelPlayed;

    public bool isPlaying => IsPlaying();

    public override void INIT() => _instance = this;

    public virtual void INIT_LEVEL_MANAGER(LevelListSO list)
    {
        Log.Info($"LEVEL MANAGER INIT **** _LevelListSO = {list.Name}");
        _instance = this;
        BuildLevels(list);
        // Needs the lists that BuildLevels has just filled. The marks are written to the templates
        // themselves, so one that sits in several lists keeps the last mark: tutorial over bonus
        // over normal.
        _levels.ForEach(level => (level.isBonusLevel, level.isTutoLevel) = (false, false));
        _bonusLevels.ForEach(level => (level.isBonusLevel, level.isTutoLevel) = (true, false));
        _tutoLevels.ForEach(level => (level.isBonusLevel, level.isTutoLevel) = (false, true));
    }

    public virtual void BuildLevels(LevelListSO list)
    {
        _currentLevelList = list;
        PrepareListLevels(list);
    }

    public virtual void PrepareListLevels(LevelListSO list)
    {
        // The lists are copied, so the removals below leave the asset's own lists intact.
        _tutoLevels = IsOn(TUTO_LEVEL) ? [.. list._tutoLevels] : [];
        _levels = [.. list._levels];
        _bonusLevels = IsOn(BONUS_LEVEL) ? [.. list._bonusLevels] : [];
        // Runs before the filter, so levels under test that an override adds are still removed
        // when USE_NEW_LEVELS is off.
        DOSomeCustomLogicOnLevel();
        if (IsOn(USE_NEW_LEVELS))
            return;
        foreach (List<LevelInterface> levels in new[] { _tutoLevels, _levels, _bonusLevels })
            levels.RemoveAll(level => level.isTestingInAbtestTestingNewLevel);
    }

    public virtual void DOSomeCustomLogicOnLevel() { }

    /// <summary>As <see cref="GetLevel(int)"/>, remembering the answer. The name is not used.</summary>
    public virtual LevelInterface? GetLevel(int level, string levelListName) => lastLevelPlayed = GetLevel(level);

    public virtual void ValidateLevels() => levelsIsOk();

    public virtual bool levelsIsOk() => true;

    /// <summary>Replays the sequence from level 1; null for a number below that.</summary>
    public LevelInterface? GetLevel(int level)
    {
        LevelInterface? answer = null;
        int tutorials = 0, normals = 0, bonuses = 0, sinceBonus = 0;
        for (int number = 1; number <= level; number++)
        {
            // The bonus is checked first, so it can fall between tutorials. With frequency 3, two
            // tutorials and both flags on, the order is tutorial, tutorial, bonus, normal, normal,
            // bonus. Frequency 1 makes each level a bonus, and 0 gives none. If no case applies,
            // the previous answer stands.
            if (IsOn(BONUS_LEVEL) && levelBonusFrequency.value == sinceBonus + 1 && _bonusLevels.Count > 0)
                (answer, sinceBonus) = (SUtil.Get(_bonusLevels, bonuses++), 0);
            else if (IsOn(TUTO_LEVEL) && tutorials < _tutoLevels.Count)
                (answer, sinceBonus) = (_tutoLevels[tutorials++], sinceBonus + 1);
            else if (_levels.Count > 0)
                (answer, sinceBonus) = (SUtil.Get(_levels, normals++), sinceBonus + 1);
        }
        return answer;
    }

    public string GetCurrentLevelList() => _currentLevelList?.Name ?? "";

    public Color GetButtonColor() => Color.Black;

    public bool IsPlaying() => true;

    /// <summary>
    /// A flag that is not assigned counts as off.
    /// </summary>
    static bool IsOn(GlobalBool? flag) => flag is { value: true };
}

/// <inheritdoc/>
public sealed class LevelManager : LevelManagerInterface
{
    public List<UILevelDataSO> levelIconList = [];

    public static new LevelManager instance => (LevelManager)_instance!;
}
