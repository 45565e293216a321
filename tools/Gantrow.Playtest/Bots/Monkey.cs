/*
 * Drives a game session with random input until Time.RealNow has moved on by the seconds asked.
 * Each turn either lets a Gunner act or misbehaves, then runs the game for a random while,
 * possibly none, and checks the rules. A broken rule is logged and play goes on.
 */
namespace Gantrow.Playtest;

/// <summary>Taps, swipes, switches away and changes the date at random. It logs an error when a rule is broken.</summary>
public sealed class Monkey(GameSession game)
{
    /// <summary>
    /// The gunner draws from this same sequence, so an added or removed draw shifts the choices
    /// after it.
    /// </summary>
    readonly SeededRandom chance = new(game.Options.Seed);
    Scene? scene;

    public int LevelsLoaded { get; private set; }

    Vector2 Anywhere => new Vector2(chance.Value, chance.Value) * Screen.Size;

    public void Play(float seconds)
    {
        // Spells of good aim carry it past the first levels, to where the coins and the popups are.
        var gunner = new Gunner(game, PlayStyle.Sharp, chance);
        for (double end = Time.RealNow + seconds; Time.RealNow < end;)
        {
            if (chance.Value > 0.7f || !game.IsPlaying || !gunner.Act())
                Misbehave();
            game.Run(chance.Value < 0.5f ? 0 : chance.Range(0, 0.6f));
            Check();
        }
    }

    void Misbehave()
    {
        switch (chance.Range(0, 100))
        {
            // During play a control is pressed only on a draw above 0.97; when the guard fails,
            // the roll falls to the next case and taps anywhere.
            case < 35 when chance.Value > (game.IsPlaying ? 0.97f : 0) && game.Controls() is [_, ..] controls:
                Vector2 at = chance.Pick(controls).PressPoint!.Value;
                for (int clicks = chance.Value < 0.25f ? 2 : 1; clicks > 0; clicks--)
                    game.Tap(at);
                break;
            case < 70:
                game.Tap(Anywhere);
                break;
            case < 92:
                game.Drag(Anywhere, Anywhere, chance.Range(0.02f, 0.5f));
                break;
            case < 96:
                game.Press(Anywhere);
                game.Run(chance.Range(0, 1.5f));
                SwitchAway(TimeSpan.Zero);
                game.Release();
                break;
            case < 99:
                SwitchAway(TimeSpan.FromMinutes(chance.Range(0, 30)));
                break;
            default:
                SwitchAway(TimeSpan.FromHours(chance.Range(-48, 96)));
                break;
        }
    }

    void SwitchAway(TimeSpan calendarJump)
    {
        game.Loop.SetFocused(false);
        // The date moves while the game is out of focus, so the game meets the new one on its
        // return.
        game.Calendar.Now += calendarJump;
        game.Loop.SetFocused(true);
        game.Step();
    }

    void Check()
    {
        if (!game.IsInPlayScene)
            return;
        if (scene != SceneManager.ActiveScene)
            (scene, LevelsLoaded) = (SceneManager.ActiveScene, LevelsLoaded + 1);
        // The pattern fails for a missing currency too, so that logs the same error.
        if (CurrencyManager.Instance.MainCurrency is not { currentAmount: >= 0 })
            Log.Error("The balance is negative.");
        if (SkinManager.Instance.GetSkins(skin => skin.IsUsed).Count > 1)
            Log.Error("Two skins are in use.");
    }
}
