/*
 * Shows or removes a marker by comparing the bar's fill with its threshold. Init stores the
 * threshold and restores the marker, then each Check decides anew until the star is lost, after
 * which alreadyAnim blocks further checks.
 */
namespace Gantrow.Game.UI;

/// <summary>A star on the step bar, kept for as long as the fill has not passed it.</summary>
public sealed class StarFillIconParent : Component
{
    const float Seconds = 0.5f;

    public required Image bar;
    public required Image star;

    float value;
    bool weLoseStars;
    bool alreadyAnim;
    (Vector3 Position, Color Color)? authored;

    public void Init(float value, bool weLoseStars)
    {
        (this.value, this.weLoseStars, alreadyAnim) = (value, weLoseStars, false);
        star.KillTweens();
        star.Transform.KillTweens();
        // Losing the star moves it and fades it out, so its place and colour are remembered on the
        // first Init and put back on later ones.
        star.Transform.LocalScale = Vector3.One;
        (star.Transform.LocalPosition, star.Color) = authored ??= (star.Transform.LocalPosition, star.Color);
        Check(0);
    }

    public void Check(float p)
    {
        if (alreadyAnim)
            return;
        // A fill equal to the threshold still keeps the star: at 0.7, a fill of 0.7 keeps it and
        // 0.75 does not.
        bool kept = p <= value;
        if (weLoseStars && !kept)
        {
            alreadyAnim = true;
            star.Transform.TweenY(-0.3f * Canvas.Unit, Seconds).Relative();
            star.TweenAlpha(0, Seconds).OnComplete(() => star.SceneObject.SetActive(false));
            return;
        }
        star.SceneObject.SetActive(kept);
        if (!kept || weLoseStars)
            return;
        star.Alpha = 0;
        star.TweenAlpha(1, Seconds);
    }

    /// <summary>
    /// Stays true during the half-second fade of a lost star.
    /// </summary>
    public bool IsEnabled() => star.SceneObject.IsActive;
}
