namespace Gantrow.Game.Gameplay;

/// <summary>The shiver of a bow string that has just been let go.</summary>
static class StringVibration
{
    const int Steps = 20;
    const float StepSeconds = 0.005f;

    // Of its own, so that a decoration does not shift the game's chance.
    static SeededRandom Wobble => field ??= new(0);

    /// <summary>Throws the string between two local heights, then leaves it at its rest height.</summary>
    public static Tween Play(Transform nock, float even, float odd, float rest) => nock
        .TweenValue(0, Steps, Steps * StepSeconds, step =>
        {
            float height = step >= Steps ? rest : ((int)step % 2 == 0 ? even : odd) * Wobble.Range(0.8f, 1.2f);
            nock.LocalPosition = nock.LocalPosition with { Y = height };
        })
        .Ease(Easing.Linear).Unscaled();
}
