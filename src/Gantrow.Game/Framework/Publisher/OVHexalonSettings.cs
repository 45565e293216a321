/*
 * Holds the settings in one shared object, which INIT publishes as the singleton's instance.
 * SetFpsSettigns chooses a frame-rate profile by the age of the device, while Force60FPS takes the
 * 60 one regardless; both pass it to Apply, which writes it to the engine's global settings. The
 * read-only name and identifier properties answer from the Default fields, and isChina is
 * constantly false.
 */
namespace Gantrow.Game.Framework;

/// <summary>
/// Numbered by position, from English as 0 to Arabic as 13, so inserting a language midway shifts
/// the later ones and changes the meaning of values stored as numbers.
/// </summary>
public enum LanguageTextInEditor
{
    English, French, Japanese, Chinese, German, Portugese, Spanish, Italian, Russian, Korean, Indonesian, Hindi, Hebrew, Arabic,
}

public enum AppStoreAccount { Default }

public enum TextureResolution { Full, Half, Quarter, Eighth }

/// <summary>A frame-rate profile; the steps are in seconds.</summary>
public sealed class FpsSettings
{
    public int targetFrameRate = 60;
    public float fixedDeltaTime = 1 / 60f;
    /// <summary>
    /// With the default step of 1/60, the longest frame spans 20 physics steps (1/3 divided by
    /// 1/60).
    /// </summary>
    public float maximumDeltaTime = 1 / 3f;
}

/// <summary>The application's settings. Only the frame-rate profiles matter at run time; the rest describe a build.</summary>
public sealed class OVHexalonSettings : SOSingleton<OVHexalonSettings>
{
    public bool overrideFpsSettings = true;
    public FpsSettings _60fps = new();
    public FpsSettings _30fps = new();

    public string _nameDefault = "";
    public string _nameChina = "";
    public string bundleVersion = "1.0.0";
    public string bundleIdentifierDefault = "com.orvalis.XXXXXXXXXXXXX";
    public string bundleIdentifierChina = "com.orvalis.XXXXXXXXXXXXX.china";
    public LanguageTextInEditor _CurrentLanguage;
    public bool enableSplashScreen;
    public bool activateNotification;
    public Texture? ICON;
    public Texture? SPLASHSCREEN;

    public int fullResolutionRatio = 100;
    public int lowResolutionRatio = 100;
    public int pixelLightCount = 1;
    public TextureResolution masterTextureLimit = TextureResolution.Half;
    public int antiAliasing;
    public bool anisotropicFiltering;
    public int shadowCascades;
    public bool useOldDiviceResolutionDown;

    // Accounts and keys ship empty, and are never logged.
    public string iOS_appId = "";
    public string appStoreAccountId = "";
    public string iosGameKey = "";
    public string iosSecretKey = "";
    public string androidGameKey = "";
    public string androidSecretKey = "";
    public string remoteConfigEnvironmentId = "";
    public string remoteConfigEnvironmentName = "";

    public string _name => _nameDefault;

    public string bundleId => bundleIdentifierDefault;

    public string appId => bundleIdentifierDefault;

    public bool isChina => false;

    public AppStoreAccount APPSTORE_ACCOUNT => AppStoreAccount.Default;

    public LanguageTextInEditor CurrentLanguage
    {
        get => _CurrentLanguage;
        set => _CurrentLanguage = value;
    }

    public override void INIT() => _instance = this;

    public void SetFpsSettigns(bool isOldDevce)
    {
        // With the override off, the engine keeps whatever rates it already has.
        if (overrideFpsSettings)
            Apply(isOldDevce ? _30fps : _60fps);
    }

    /// <summary>
    /// Ignores overrideFpsSettings, unlike the choice by device.
    /// </summary>
    public void Force60FPS() => Apply(_60fps);

    static void Apply(FpsSettings profile)
    {
        QualitySettings.TargetFrameRate = profile.targetFrameRate;
        Time.FixedStep = profile.fixedDeltaTime;
        Time.LongestFrame = profile.maximumDeltaTime;
    }
}
