using Gantrow.Content.Synthesis;

namespace Gantrow.Content;

/// <summary>A clip for every sound id, and the pooled source that plays it. No sample is made until it is heard.</summary>
sealed class SoundLibrary : AssetGroup<SoundLibrary>
{
    public SoundLibrary()
    {
        SoundBook book = [];
        FightSounds.AddTo(book);
        PropSounds.AddTo(book);
        MenuSounds.AddTo(book);
        VoiceSounds.AddTo(book);
        foreach ((string id, Recipe recipe) in book)
            Map.dicSound.Add(id, Source(recipe.ToClip(id)));
    }

    public SoundManagerDicoSoundSO Map { get; } = new() { Name = "Sound map" };

    static OVAudioSource Source(AudioClip clip)
    {
        var template = new SceneObject(clip.Name);
        AudioSource source = template.Add(new AudioSource { Clip = clip, PlayOnEnable = true });
        return template.Add(new OVAudioSource { audioSource = source });
    }
}
