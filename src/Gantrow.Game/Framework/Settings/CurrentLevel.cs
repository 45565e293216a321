namespace Gantrow.Game.Framework;

/// <summary>The stored number of the level to play, never below 1.</summary>
public sealed class CurrentLevel : SOSingleton<CurrentLevel>
{
    public required GlobalPrefsInt m_currentLevel;

    int temp = 1;

    public int currentLevel
    {
        get
        {
            temp = m_currentLevel.value;
            if (temp <= 0)
                StoreFirstLevel();
            return temp;
        }
        set
        {
            // The store is asked too: before the first read, the value last seen says nothing about it.
            if (value != temp || value != m_currentLevel.value)
                m_currentLevel.value = temp = value;
        }
    }

    public static int Get() => instance.currentLevel;

    public override void INIT() => _instance = this;

    public void DOReset()
    {
        m_currentLevel.SetDefaultValue(1);
        StoreFirstLevel();
    }

    void StoreFirstLevel()
    {
        m_currentLevel.value = temp = 1;
        Preferences.Save();
    }
}
