/*
 * Drives the full-screen cover through its fades and compares its activity, alpha and blocking as
 * one State tuple.
 */
using Gantrow.Content;

namespace Gantrow.Game.Tests.Framework;

public sealed class FadeTests : IDisposable
{
    readonly Bench bench = new();
    readonly List<string> done = [];

    /// <summary>
    /// Field initialisers run before this body, so the bench has already made a scene active.
    /// </summary>
    public FadeTests() => Fade.AddTo(SceneManager.ActiveScene);

    static FadeManager Cover => FadeManager.instance;

    static (bool Active, float Alpha, bool Blocks) State =>
        (Cover.canvasHidder.SceneObject.IsActive, Cover.canvasHidder.Alpha, Cover.canvasHidder.BlocksRaycasts);

    public void Dispose() => bench.Dispose();

    [Fact]
    public void The_cover_comes_and_goes_in_black_while_the_game_is_paused()
    {
        Time.Scale = 0;
        Cover.DOFadeOut(() => done.Add("out"));
        bench.Run(1);
        Assert.Equal((false, 0, false), State);
        Cover.DOFadeIn(() => done.Add("overtaken"));
        // Replaces the fade begun one line earlier, whose callback must never run.
        Cover.DOFadeIn(() => done.Add("in"));
        bench.Run(1);
        Assert.Equal((true, 1, true), State);
        Assert.Equal(Color.Black, Cover.canvasImageHidder.Color);
        Assert.Equal(["out", "in"], done);
    }

    [Fact]
    public void A_flash_never_blocks_and_a_fade_without_a_duration_calls_back_at_once()
    {
        Cover.DOFlash();
        Assert.Equal((true, 0.5f, false), State);
        Cover.durationIn.value = 0;
        Cover.DOFadeIn(() => done.Add("in"));
        // No time is run in between: the callback comes from within the call, and the flash's
        // cover is gone as well.
        Assert.Equal(["in"], done);
        Assert.False(State.Active);
    }
}
