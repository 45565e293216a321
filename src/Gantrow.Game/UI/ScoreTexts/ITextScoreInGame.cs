/*
 * Places a pooled text, tweens it upwards and returns it to its pool when the fade ends; INIT sets
 * position and alpha before DOEnable, because the rise is relative and the fade starts from that
 * alpha.
 */
namespace Gantrow.Game.UI;

/// <summary>A pooled text, such as "+10", that rises, fades and puts itself away.</summary>
public class ITextScoreInGame : PooledTemplateBehaviour
{
    const float FadeSeconds = 0.15f;

    public required Label text;

    /// <summary>Off for the kind that grows from nothing and lingers.</summary>
    public bool isUI = true;

    public Color colorScore = Color.White;
    public Color colorPerfectText = Color.White;

    public ITextScoreInGame INIT(string s, Vector3 position)
    {
        text.Text = s;
        // A draw of 50 gives no shift, and 70 moves the text 20 * 0.003 = 0.06 canvas units to the
        // right.
        float aside = (OVRandom.GetRandom100("TextScoreInGameUI") - 50) * 0.003f;
        Transform.Position = position + new Vector3(aside, -1.2f, 0) * Canvas.Unit;
        text.Transform.LocalScale = Vector3.One;
        text.Alpha = 0.7f;
        DOEnable();
        return this;
    }

    public void SetColorScore() => text.Color = colorScore;

    public void SetColorPerfectText() => text.Color = colorPerfectText;

    protected override void OnDisable()
    {
        base.OnDisable();
        // Stops tweens that would otherwise go on moving a text already put away.
        Transform.KillTweens();
        text.Transform.KillTweens();
        text.KillTweens();
        text.Alpha = 1;
    }

    void DOEnable()
    {
        if (isUI)
        {
            Transform.TweenY(Canvas.Unit, 0.4f).Relative();
        }
        else
        {
            Transform.LocalScale = Vector3.Zero;
            Transform.TweenScale(0.5f, 0.15f);
            Transform.TweenY(1.1f * Canvas.Unit, 0.3f).Relative();
        }
        // The first kind fades from 0.25 to 0.4 seconds, ending with its rise; the other stays
        // until 1.5 seconds.
        text.TweenAlpha(0, FadeSeconds).Delay(isUI ? 0.25f : 1.35f).OnComplete(ReturnToPool);
    }
}
