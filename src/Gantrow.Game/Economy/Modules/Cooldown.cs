namespace Gantrow.Game.Economy;

/// <summary>The hours that must pass between two openings of a module, kept in the preferences.</summary>
sealed class Cooldown(string key, float hours)
{
    DateTime _lastOpenedTime = DateTimeExtension.GetSavedDate(key);

    /// <summary>Never longer than the cooldown, even if the last opening lies in the future.</summary>
    public TimeSpan Left => TimeSpan.FromHours(Math.Clamp(hours - (Clock.Now - _lastOpenedTime).TotalHours, 0, hours));

    public bool IsOver => (Clock.Now - _lastOpenedTime).TotalHours >= hours;

    public void Restart() => Save(Clock.Now);

    /// <summary>
    /// Begins the wait at an opening of the module, and stores it with the module's draw, in the same save. A player who
    /// leaves before playing has not had the reward, so the wait is then ended again, and <paramref name="givenBack"/>
    /// is told; a run killed before the draw leaves no wait behind.
    /// </summary>
    public void Restart(RVModule opened, Action givenBack)
    {
        DateTime before = _lastOpenedTime;
        _lastOpenedTime = Clock.Now;
        opened.StateChanged += Follow;

        void Follow(RVModuleState state)
        {
            if (state == RVModuleState.Idle)
                return;
            opened.StateChanged -= Follow;
            if (state != RVModuleState.Hidden)
            {
                Save(_lastOpenedTime);
                return;
            }
            _lastOpenedTime = before;
            givenBack();
        }
    }

    void Save(DateTime opened) => DateTimeExtension.SaveDate(_lastOpenedTime = opened, key);
}
