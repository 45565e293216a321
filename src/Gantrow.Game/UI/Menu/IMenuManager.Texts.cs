/*
 * Animates the diamond counter, the points that pop up, and the one label that congratulations and
 * the combo counter share. Both congratulations run through Congratulate, which cancels what the
 * label was doing, then swells it and fades it out; the end of the fade switches the label's
 * object off. Because the label is shared, a new animation must first kill the old tweens, or the
 * two would fight over its scale and alpha.
 */
namespace Gantrow.Game.UI;

// The texts that flash up during play.
public partial class IMenuManager
{
    protected virtual ITextScoreInGame? _SpawnTextInGameUI(string text, Vector3 screenPosition) =>
        textScoreInGameUITemplate?.GetPooledInstance<ITextScoreInGame>()?.INIT(text, screenPosition);

    protected virtual void _Add1Diamond()
    {
        textDiamond.Text = $"{++diamondCount}";
        // Diamonds can come faster than the pulse ends. Killing it and going back to scale one
        // keeps the next pulse from starting at an enlarged size; two yoyo loops go up to 1.1 and
        // back, 0.15 seconds each way.
        textDiamond.Transform.KillTweens();
        textDiamond.Transform.LocalScale = Vector3.One;
        textDiamond.Transform.TweenScale(1.1f, 0.15f).Loops(2, LoopKind.Yoyo);
    }

    protected virtual void _DOCongrats(string s)
    {
        if (!isOldDevice.value)
            Congratulate(s, scale: 1.1f, holdSeconds: 0.15f, fadeSeconds: 0.5f);
    }

    protected virtual void _DOCongratsLONG(string s) => Congratulate(s, scale: 1.25f, holdSeconds: 1, fadeSeconds: 1);

    protected virtual void _HideCongrats()
    {
        // Drops a fade that may still be waiting out its hold, so that the short one starts at
        // once.
        textComboCount.KillTweens();
        FadeOutCongrats(0.15f);
    }

    protected virtual void _AnimTextComboCount(string s, int comboCount)
    {
        if (comboCount <= 0)
        {
            textComboCount.SceneObject.SetActive(false);
            return;
        }
        textComboCount.Text = $"{s}{comboCount}";
        textComboCount.Transform.KillTweens();
        // Starts a quarter too large and settles to one, so each new count lands with a small
        // punch.
        textComboCount.Transform.LocalScale = new(1.25f);
        textComboCount.Transform.TweenScale(1, 0.15f).Unscaled(tweenIndependantTimeScale);
    }

    protected virtual void _AnimOutTextComboCount(float duration, float delay)
    {
        textComboCount.Transform.KillTweens();
        textComboCount.Transform.TweenScale(0, duration).Delay(delay).Unscaled(tweenIndependantTimeScale);
    }

    void Congratulate(string text, float scale, float holdSeconds, float fadeSeconds)
    {
        textComboCount.SceneObject.SetActive(true);
        textComboCount.Text = OVLocalizationManager.Translate(text);
        // Must come before the new tweens: an earlier fade left running would reach its end and
        // switch the label off in the middle of this text.
        StopCongratsTweens();
        textComboCount.Transform.LocalScale = Vector3.One;
        textComboCount.Alpha = 0.75f;
        // Growth lasts as long as hold and fade together, so both end at once: for _DOCongrats
        // 0.15 + 0.5 = 0.65 seconds, for the long form 1 + 1 = 2.
        textComboCount.Transform.TweenScale(scale, holdSeconds + fadeSeconds).Unscaled(tweenIndependantTimeScale);
        FadeOutCongrats(fadeSeconds).Delay(holdSeconds);
    }

    Tween FadeOutCongrats(float seconds) => textComboCount.TweenAlpha(0, seconds).Unscaled(tweenIndependantTimeScale)
        .OnComplete(() =>
        {
            textComboCount.SceneObject.SetActive(false);
            StopCongratsTweens();
        });

    void StopCongratsTweens()
    {
        textComboCount.KillTweens();
        textComboCount.Transform.KillTweens();
    }
}
