/*
 * Static doors into the one live menu manager, so that callers need no reference to it. Each goes
 * through instance, mostly to a protected virtual method of the same name with a leading
 * underscore, which a derived manager may override. DOWake sets instance as the manager wakes; a
 * call made earlier meets null and throws.
 */
namespace Gantrow.Game.UI;

// What the rest of the game may ask of the menus, once they have woken.
public partial class IMenuManager
{
    public static IMenuManager instance { get; private set; } = null!;

    public static ContinueScreen continueScreen => instance._continueScreen;

    public static Canvas CANVAS => instance.canvas;

    public static UITutorial UITutorial => instance.uiTutorial;

    /// <summary>
    /// Without a munition panel the count is dropped, and CanUseMunition answers false.
    /// </summary>
    public static void InitMunitionPanel(int count) => instance.panelMunition.OrNull()?.Init(count);

    public static void UseOneMunition() => instance.panelMunition.OrNull()?.DOUseOneMunition();

    public static bool CanUseMunition() => instance.panelMunition is { canUseMunition: true };

    /// <summary>Offers to go on for a video if that is possible, and answers whether the player does go on.</summary>
    public static void ShowPopupContinue(Action<bool>? callback) => instance.uiPanelGameOver.ShowPopupContinue(callback);

    /// <summary>
    /// Answers null while NO_TEXT_SCORE is on, and also when the settings gave no template, so
    /// callers must allow for no text.
    /// </summary>
    public static ITextScoreInGame? SpawnTextInGameUI(string text, Vector3 screenPosition) =>
        instance.NO_TEXT_SCORE.value ? null : instance._SpawnTextInGameUI(text, screenPosition);

    public static void Add1Diamond() => instance._Add1Diamond();

    public static void OnSuccess(int level) => instance._OnSuccess(level);

    public static void OnGameOver(int level) => instance._OnGameOver(level);

    public static void DOCongrats(string s)
    {
        // Tested before the virtual call, so an override of _DOCongrats is held back on old
        // devices too.
        if (!instance.isOldDevice.value)
            instance._DOCongrats(s);
    }

    /// <summary>
    /// Has no old-device test, unlike DOCongrats, so the long form plays on those devices as well.
    /// </summary>
    public static void DOCongratsLONG(string s) => instance._DOCongratsLONG(s);

    public static void HideCongrats() => instance._HideCongrats();

    public static void AnimTextComboCount(string s, int comboCount) => instance._AnimTextComboCount(s, comboCount);

    public static void AnimOutTextComboCount(float duration, float delay) => instance._AnimOutTextComboCount(duration, delay);

    public static int GetLastScore() => instance._GetLastScore();

    public static void SaveLastScore(bool isSuccess) => instance._SaveLastScore(isSuccess);

    public static void ResetLastScore() => instance._ResetLastScore();

    public static void ShowProgression(float meters, Action? callback) => instance._ShowProgression(meters, callback);

    public static void DOFadeOutProgression(float duration, float delay) => instance._DOFadeOutProgression(duration, delay);

    public static void ForceOnStart() => instance._ForceOnStart();
}
