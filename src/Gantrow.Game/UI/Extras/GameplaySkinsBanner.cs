namespace Gantrow.Game.UI;

/// <summary>A banner over the shop's skin preview.</summary>
public sealed class GameplaySkinsBanner : Component
{
    public required Label m_BannerText;
    public Animator? m_Animator;

    public void Display(bool show) => SceneObject.SetActive(show);

    public void SetBannerText(string text) => m_BannerText.Text = text;
}
