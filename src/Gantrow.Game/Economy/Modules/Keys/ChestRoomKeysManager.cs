namespace Gantrow.Game.Economy;

/// <summary>Keeps the keys found in levels, and spends them on the chest room.</summary>
public sealed class ChestRoomKeysManager : SingletonMB<ChestRoomKeysManager>
{
    public const string LAST_COLLECTED_KEY_LEVEL = "Tarvex_Last_Collected_Key_Level";
    public const string TOTAL_COLLECTED_KEY = "Tarvex_Total_Collected_Key";

    public required CurrentLevel currentLevel;
    public int KeysNeededToOpen = 3;

    /// <summary>Of the stored keys, those still unspent in the open chest room.</summary>
    int keysInRoom;

    public event Action? OnKeyCollected;

    /// <summary>From the level of one key to that of the next.</summary>
    public int LevelsToWait => 2;

    /// <summary>The keys held outside the chest room.</summary>
    public int CurrentKeys => _keysCount - keysInRoom;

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

    public bool HasEnoughKey() => CurrentKeys >= KeysNeededToOpen;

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
        _keysCount = keysInRoom;
        return true;
    }

    /// <summary>Keeps the keys that were still unspent when the game was closed in the room.</summary>
    public void TakeBack(int keys) => _keysCount = _keysCount.CountedOn(keys);

    /// <summary>
    /// Stores the keys still unspent in the open room among the keys held, so that a run that ends in the room keeps
    /// them for the next one; 0 once the room is left.
    /// </summary>
    public void HoldInRoom(int keys)
    {
        _keysCount = _keysCount.CountedOn(keys - keysInRoom);
        keysInRoom = keys;
    }

    protected override void OnDestroySpecific() => Log.Info("OnDestroySpecific - ON DESTROY CHEST ROOM KEY MANAGER");
}
