/*
 * Checks the shared sound library as data, on a headless host whose definition has its scenes
 * emptied.
 */
using Gantrow.Content;

namespace Gantrow.Game.Tests;

public sealed class SoundLibraryTests
{
    [Fact]
    public void Every_id_has_a_sound_of_its_own_that_is_short_audible_and_soft_at_both_ends()
    {
        using var host = new HeadlessHost(GantrowGame.Definition with { Scenes = [] });
        SoundFXDictionary map = SoundLibrary.Shared.Map.dicSound;
        Assert.Equal(typeof(SoundFX).GetFields().Select(id => id.Name).Order(), map.Keys.Order());

        List<AudioClip> clips = [.. map.Values.Select(template => template!.audioSource.Clip!)];
        Assert.All(clips, clip =>
        {
            Assert.InRange(clip.Seconds, 0.05f, 1.8f);
            Assert.InRange(clip.Samples.Max(MathF.Abs), 0.1f, 0.7f);
            // The first and last eight samples must lie near zero, since a jump there is heard as
            // a click.
            Assert.InRange(clip.Samples[..8].Concat(clip.Samples[^8..]).Max(MathF.Abs), 0, 0.02f);
            Assert.InRange(clip.Samples.Average(), -0.01f, 0.01f);
        });
        // The sum of absolute samples serves as a fingerprint: two ids sharing one clip would give
        // equal sums.
        Assert.Distinct(clips.Select(clip => clip.Samples.Sum(MathF.Abs)));
    }
}
