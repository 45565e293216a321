namespace Gantrow.Content;

/// <summary>Gives a scene the sound manager, which then lasts for the run.</summary>
static class SoundSetup
{
    public static void AddTo(Scene scene) =>
        scene.Add("SoundManager").Add(new SoundManager { _soundManagerDicoSoundSO = SoundLibrary.Shared.Map });
}
