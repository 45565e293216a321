/*
 * Checks sound and haptics by what they leave behind: sound commands, the state of audio sources,
 * or recorded pulses. SoundManager and HapticHelper are called through statics, so a test that
 * plays anything first sets up its own host or game. Where commands are read, a step comes between
 * the request and the reading.
 */
using Gantrow.Content;
using Gantrow.Playtest;

namespace Gantrow.Game.Tests;

public sealed class SoundManagerTests
{
    [Fact]
    public void Only_a_pitched_sound_plays_during_the_warm_up_and_its_source_comes_back_at_its_own_pitch()
    {
        using var host = new HeadlessHost(new([new("Sound", SoundSetup.AddTo)], GantrowGame.Definition.Prepare));
        host.Step();
        // Before isInit is set, a plain request gets null while one that names a pitch gets a
        // source.
        Assert.Null(SoundManager.PlayFX(SoundFX.SOUND_YEAH));
        OVAudioSource? pitched = SoundManager.PlayFX(SoundFX.SOUND_YEAH, 1.2f);
        host.Step();
        Assert.Equal(1.2f, Assert.Single(host.Loop.Sound.Commands).Pitch);

        host.RunUntil(() => SoundManager.instance!.isInit, seconds: 2);
        // Asked only after the warm-up, so the null comes from the unknown id and not from the
        // wait.
        Assert.Null(SoundManager.PlayFX("NO_SUCH_SOUND"));
        // The source used before is handed out again, so its pitch has to return to 1 or the
        // earlier 1.2 would colour this sound.
        Assert.Same(pitched, SoundManager.PlayFX(SoundFX.SOUND_YEAH));
        host.Step();
        Assert.Equal(1, Assert.Single(host.Loop.Sound.Commands).Pitch);
    }

    [Fact]
    public void A_won_level_is_heard_from_the_first_shot_to_the_applause_and_never_clips()
    {
        using var game = TestGame.AtStartScreen(level: 2);
        (Mixer mixer, HashSet<string> heard, float peak) = (new(), [], 0);
        // Holds one frame of samples and is refilled at each step.
        var frame = new float[AudioClip.SampleRate / game.Options.FramesPerSecond];
        // Subscribed before the level starts so that the first shot is caught. Commands are
        // applied before the frame is filled, which puts a sound into the mix of the frame that
        // starts it.
        game.Stepped += () =>
        {
            foreach (SoundCommand command in game.Loop.Sound.Commands)
            {
                mixer.Apply(command);
                heard.Add(command.Clip?.Name ?? "");
            }
            mixer.Fill(frame);
            peak = MathF.Max(peak, frame.Max(MathF.Abs));
        };
        game.StartLevel();
        game.WinLevel();
        game.Run(1);

        Assert.All(["player_shoot", "enemy_hit", "enemy_annihilated", "ball_bounce", SoundFX.SOUND_CLAP_AND_CHEERS],
            cue => Assert.Contains(heard, id => id.Contains(cue)));
        // The lower bound shows that something was really mixed; the upper one keeps the peak
        // under the full scale of 1.
        Assert.InRange(peak, 0.4f, 0.951f);
    }

    [Fact]
    public void Stopping_an_id_spares_the_others_and_a_new_level_silences_all()
    {
        using var game = TestGame.AtStartScreen();
        // The loser sound is asked for twice, so stopping its id has to silence two sources and
        // leave the fanfare.
        AudioSource[] sources = [.. new[] { SoundFX.SOUND_LOSER, SoundFX.SOUND_LOSER, SoundFX.SOUND_FANFARE }
            .Select(id => SoundManager.PlayFX(id)!.audioSource)];
        game.Step();
        SoundManager.StopFX(SoundFX.SOUND_LOSER);
        Assert.Equal([false, false, true], sources.Select(source => source.IsPlaying));

        SceneManager.Load(SceneManager.ActiveScene.BuildIndex);
        game.Step();
        Assert.False(sources[2].IsPlaying);
    }

    [Fact]
    public void Sound_starts_on_and_a_button_that_turns_it_off_is_crossed_out_and_remembered()
    {
        using var game = TestGame.AtStartScreen();
        var root = new SceneObject("Mute");
        Button button = root.Add<Button>();
        button.Clicked.Add(SoundManager.OnClicked);
        Image cross = root.Add(new UIButtonSound { imageNO = root.AddChild("Cross").Add<Image>() }).imageNO;
        SceneManager.ActiveScene.Add(root);
        game.Step();
        Assert.Equal((true, false), (SoundManager.isActivate, cross.SceneObject.IsActive));

        button.Clicked.Invoke();
        // Read without a step in between: the click itself must show the cross.
        Assert.True(cross.SceneObject.IsActive);
        using TestGame again = game.Restart();
        Assert.Null(SoundManager.PlayFX(SoundFX.SOUND_COIN));
        // The pitched request matters here, as a plain one would be null during the warm-up even
        // with sound on.
        Assert.Null(SoundManager.PlayFX(SoundFX.SOUND_COIN, 1.2f));
    }

    [Fact]
    public void Light_pulses_that_come_too_fast_are_dropped_and_the_switch_stops_all()
    {
        // At 100 frames a second a step lasts 10 ms. In each round Selection comes 10 ms after a
        // pulse and is dropped, HeavyImpact at the same moment gets through, and the next round's
        // pulse, 30 ms later, is recorded again.
        using var host = new HeadlessHost(new([]), new() { FramesPerSecond = 100 });
        foreach (Action pulse in new[] { HapticHelper.LightImpact, HapticHelper.MediumImpact })
        {
            host.Step(3);
            pulse();
            host.Step();
            HapticHelper.Selection();
            HapticHelper.HeavyImpact();
        }
        HapticHelper.vibrationEnabled = false;
        HapticHelper.Failure();
        Assert.Equal([HapticKind.LightImpact, HapticKind.HeavyImpact, HapticKind.MediumImpact, HapticKind.HeavyImpact],
            LocalServices.Current.Haptics.Pulses);
    }

    /// <summary>
    /// Spaces vanish and the word after them gets a capital, other signs become underscores, and a
    /// leading digit gets an underscore before it. Empty text still yields a usable name.
    /// </summary>
    [Theory]
    [InlineData("3 big hits!", "_3BigHits_")]
    [InlineData("a -b", "a_B")]
    [InlineData("", "_")]
    public void A_display_name_becomes_an_identifier(string name, string identifier) =>
        Assert.Equal(identifier, SoundManagerDicoSoundSO.ConvertToValidIdentifier(name));
}
