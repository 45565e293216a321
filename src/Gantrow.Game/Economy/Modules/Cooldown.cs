namespace Gantrow.Game.Economy;

/// <summary>The hours that must pass between two openings of a module, kept in the preferences.</summary>
sealed class Cooldown(string key, float hours)
{
    DateTime _lastOpenedTime = DateTimeExtension.GetSavedDate(key);

    /// <summary>Never longer than the cooldown, even if the last opening lies in the future.</summary>
    public TimeSpan Left => TimeSpan.FromHours(Math.Clamp(hours - (Clock.Now - _lastOpenedTime).TotalHours, 0, hours));

    public bool IsOver => (Clock.Now - _lastOpenedTime).TotalHours >= hours;

    public void Restart() => DateTimeExtension.SaveDate(_lastOpenedTime = Clock.Now, key);
}
