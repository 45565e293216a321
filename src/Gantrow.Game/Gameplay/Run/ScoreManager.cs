/*
 * Keeps a running streak total that GameManager is paid from on each gain, and announces perfect
 * locks without touching that total.
 */
namespace Gantrow.Game.Gameplay;

/// <summary>Pays kills by the streak: each one adds the streak's running total.</summary>
public sealed class ScoreManager : Component
{
    public static ScoreManager Instance = null!;

    public required OVGameEventInt perfefctEvent;
    public int scoreForPerfect = 20;

    int _currentStreak;

    public void IncrementStreak(int gainedScore)
    {
        // Grows before it is paid: gains of 10, 10 and 10 pay 10, 20 and 30, so 60 in all.
        _currentStreak += gainedScore;
        GameManager.instance.AddPoint(_currentStreak);
    }

    public void ResetStreak() => _currentStreak = 0;

    public void Perfect(int numbersKilledInOneLock)
    {
        perfefctEvent.Raise(numbersKilledInOneLock);
        IMenuManager.DOCongratsLONG(OVLocalizationManager.Translate("PERFECT"));
    }

    protected override void OnWake() => Instance = this;
}
