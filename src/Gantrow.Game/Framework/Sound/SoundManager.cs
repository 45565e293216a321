/*
 * Plays a sound effect by looking its id up in the sound map and taking an instance from that
 * template's pool. OnWake loads the stored on/off choice and puts the manager in the static
 * instance; OnStart then warms the pools. The static play methods go through Take, which gives
 * null while sound is off or no manager is registered. The object survives scene loads, so sounds
 * left from one level are cleared when the play scene loads again.
 */
namespace Gantrow.Game.Framework;

/// <summary>Plays sound effects by id from pooled sources, and remembers whether sound is on.</summary>
public sealed class SoundManager : Component
{
    const string SoundOnKey = "ButtonSound";
    const string FirstRunKey = "first_time_abtest_sound_on";
    const float SettleSeconds = 0.2f;

    public static bool isActivate;

    public required SoundManagerDicoSoundSO _soundManagerDicoSoundSO;
    public float volumeCoef = 1;

    public static SoundManager? instance { get; private set; }

    public static bool InstanceEnabled => instance is not null;

    /// <summary>The pools are warm.</summary>
    public bool isInit { get; private set; }

    public SoundFXDictionary dicSound => _soundManagerDicoSoundSO.dicSound;

    /// <summary>The playing source; null when sound is off, the pools are not yet warm or the id has no sound.</summary>
    public static OVAudioSource? PlayFX(string id) => instance is { isInit: true } ? Take(id) : null;

    /// <summary>As <see cref="PlayFX(string)"/>, but without waiting for the warm-up.</summary>
    public static OVAudioSource? PlayFX(string id, float pitch)
    {
        OVAudioSource? source = Take(id);
        source?.audioSource.Pitch = pitch;
        return source;
    }

    public static void StopFX(string id) => instance?.dicSound.GetValueOrDefault(id)?.DespawnAll();

    public static void DespawnAll()
    {
        if (instance is null)
            return;
        foreach (OVAudioSource? template in instance.dicSound.Values)
            template?.DespawnAll();
    }

    public static void OnClicked()
    {
        isActivate = !isActivate;
        Preferences.SetInt(SoundOnKey, isActivate ? 1 : 0);
    }

    public static void OnABTestInitialized() { }

    protected override void OnWake()
    {
        // The absence of the key marks a first run, which starts with sound on. Later runs skip
        // this, so the player's stored choice stands.
        if (!Preferences.HasKey(FirstRunKey))
        {
            Preferences.SetFloat(FirstRunKey, 1);
            Preferences.SetInt(SoundOnKey, 1);
            Preferences.Save();
        }
        isActivate = Preferences.GetInt(SoundOnKey) == 1;
        SceneObject.SurviveSceneLoads();
        instance = this;
    }

    protected override void OnStart() => StartRoutine(WarmUp());

    protected override void OnDisable()
    {
        SceneManager.SceneLoaded -= OnSceneLoaded;
        // A manager that has been replaced must not silence its successor.
        if (instance != this)
            return;
        // Clears the flag in memory only; the stored choice stays for the next OnWake to read.
        isActivate = false;
        instance = null;
    }

    static OVAudioSource? Take(string id)
    {
        if (!isActivate || instance?.dicSound.GetValueOrDefault(id) is not { } template)
            return null;
        // The pitch overload can get here before WarmUp has reached this template, so the pool is
        // prepared here too.
        template.InitPool(null);
        return template.GetPooledInstance<OVAudioSource>();
    }

    IEnumerator<Wait> WarmUp()
    {
        // OfType drops ids mapped to null. One pool a frame spreads the work: 30 templates take 30
        // frames, then 0.2 s of unscaled time, before isInit opens the plain PlayFX.
        foreach (OVAudioSource template in dicSound.Values.OfType<OVAudioSource>())
        {
            template.InitPool(null);
            yield return Wait.Frame;
        }
        yield return Wait.UnscaledSeconds(SettleSeconds);
        SceneManager.SceneLoaded += OnSceneLoaded;
        isInit = true;
    }

    void OnSceneLoaded(Scene scene, SceneLoadMode mode)
    {
        if (scene.BuildIndex == BuildIndex.Play)
            DespawnAll();
    }
}
