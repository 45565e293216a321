/*
 * Lets callers reach menu actions through static members, without holding a menu object.
 */
namespace Gantrow.Game.UI;

public class IMenuManager : Component
{
    /// <summary>
    /// The callback runs with false before this method returns, so callers must have their state
    /// ready beforehand.
    /// </summary>
    public static void ShowPopupContinue(Action<bool> callback) => callback(false);
    public static void AnimOutTextComboCount(float duration, float delay) { }
    public static UITutorial UITutorial => null!;
    public static void DOCongratsLONG(string text) { }
}
