namespace Gantrow.Game.UI;

/// <summary>The base of the two panels that close a level: a banner pops in, with a button that leads on.</summary>
public abstract class UIPanelLevelEndInterface : UIPanelInterface
{
    static readonly Vector2 BannerPosition = new(0, -165);

    public UIButtonNextLevel? buttonNextLevel;
    public required UIBandeauSuccessGameOver uiBandeau;

    /// <summary>The part that pops in.</summary>
    public required SceneObject panelParent;

    /// <summary>Where the banner's reflections come to rest.</summary>
    protected abstract float ReflectionsX { get; }

    public void OnLevelCompleted(int i, bool b, int j)
    {
        if (b)
            OnSuccess();
        else
            OnGameOver();
    }

    /// <summary>Puts the panel away, ready for the next level's end.</summary>
    public virtual void Setup()
    {
        buttonNextLevel?.Hide();
        container.Hide();
    }

    protected virtual void OnSuccess() { }

    protected virtual void OnGameOver() { }

    protected virtual void DoAnimPanel()
    {
        uiBandeau.RectTransform.AnchoredPosition = BannerPosition;
        container.Show();
        UIBandeauSuccessGameOver.Pop(panelParent.Transform);
        uiBandeau.SlideIn(ReflectionsX);
        buttonNextLevel?.Show();
    }

    protected override void OnStart() => container.Hide();
}
