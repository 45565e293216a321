namespace Gantrow.Game.Economy;

/// <summary>Keeps the keys found in levels, and spends them on the chest room.</summary>
public sealed class ChestRoomKeysManager : SingletonMB<ChestRoomKeysManager>
{
    public const string LAST_COLLECTED_KEY_LEVEL = "Tarvex_Last_Collected_Key_Level";
    public const string TOTAL_COLLECTED_KEY = "Tarvex_Total_Collected_Key";

    public required CurrentLevel currentLevel;
    public int KeysNeededToOpen = 3;

    public event Action? OnKeyCollected;

    /// <summary>From the level of one key to that of the next.</summary>
    public int LevelsToWait => 2;

    public int CurrentKeys => _keysCount;

    static int _lastCollectedKey
    {
        get => Preferences.GetInt(LAST_COLLECTED_KEY_LEVEL);
        set => Preferences.SetInt(LAST_COLLECTED_KEY_LEVEL, value);
    }

    static int _keysCount
    {
        get => Preferences.GetInt(TOTAL_COLLECTED_KEY);
        set => Preferences.SetInt(TOTAL_COLLECTED_KEY, value);
    }

    public bool ShouldSpawnKey(int level) =>
        ABTestHandlerInterfaceSO.instance.USE_CHEST_ROOM && level >= _lastCollectedKey + LevelsToWait;

    public bool HasEnoughKey() => _keysCount >= KeysNeededToOpen;

    public void ComputeKeyCollected(int level)
    {
        _lastCollectedKey = level;
        _keysCount = _keysCount.CountedOn();
        OnKeyCollected?.Invoke();
    }

    /// <summary>Opening the room takes every key, however many there are.</summary>
    /// <returns>False when the room did not open: the caller then goes on to the next level itself.</returns>
    public bool TryOpenChestRoom()
    {
        if (!HasEnoughKey() || RVWrapper.InstanceOrNull?.Show(nameof(ChestRoom)) != true)
            return false;
        _keysCount = 0;
        return true;
    }

    /// <summary>Keeps the keys that were still unspent when the game was closed in the room.</summary>
    public void TakeBack(int keys) => _keysCount = _keysCount.CountedOn(keys);

    protected override void OnDestroySpecific() => Log.Info("OnDestroySpecific - ON DESTROY CHEST ROOM KEY MANAGER");
}
