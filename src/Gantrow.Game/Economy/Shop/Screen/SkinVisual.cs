namespace Gantrow.Game.Economy;

/// <summary>
/// The cell of one skin: locked, lent, owned or in use. Its toggle puts the skin in use; a tap on a locked one shows
/// how the skins of its page are won.
/// </summary>
public sealed class SkinVisual : Component, IPressHandler
{
    const float FullScale = 1.1f;
    const float NudgeScale = 0.08f, NudgeSeconds = 0.3f;
    const float LentLockAlpha = 0.25f;
    const float UsedOutline = 10, UnusedOutline = 2;

    static readonly Color LockedGrey = new(0.7f, 0.7f, 0.7f);

    public Image? backgroundImage, skinIcon, placeholderIcon, LockedIcon;
    public SceneObject? SelectedOutline, LockedOutline;

    /// <summary>Lit while a purchase's highlight rests on the cell.</summary>
    public Image? starImage;

    public required Toggle skinSelection;

    OutlineEffect? outline;

    public int id { get; private set; }

    public Skin? _mySkin { get; private set; }

    public Texture? questionMark => Resources.Load<Texture>("QuestionMark");

    public void Initialize(Skin skin, ToggleGroup toggleGroup)
    {
        (_mySkin, outline) = (skin, GetInChildren<OutlineEffect>());
        skinSelection.Changed.Add(value => UpdateSelection(value, skin));
        UpdateSkinVisual(skin);
        skinSelection.Group = toggleGroup;
        if (CategoryData._instance?.colorsData is { } colors)
            backgroundImage?.Color = colors.slotBackgroundColor;
    }

    public void UpdateSkinVisual(Skin? skin)
    {
        SceneObject.SetActive(skin is not null);
        if (skin is null)
            return;
        // Quietly: the group would answer a cell that is refreshed ahead of its successor by putting it back in use.
        skinSelection.SetWithoutNotify(skin.IsUsed);
        id = skin.id;
        DisplaySkin(skin);
    }

    public void DisplaySkin(Skin skin)
    {
        bool isLent = skin == Shop.Instance.FreeSkin, isAvailable = skin.IsCollected || isLent;
        ShowIcon(skinIcon, skin, Color.White, isAvailable);
        ShowIcon(placeholderIcon, skin, LockedGrey, !isAvailable);
        UpdateSelection(skin.IsUsed, skin);
        LockedIcon?.SceneObject.SetActive(!skin.IsCollected);
        LockedIcon?.Color = Color.White.WithAlpha(isLent ? LentLockAlpha : 1);
        LockedOutline?.SetActive(!isAvailable);
        SelectedOutline?.SetActive(skin.IsUsed);
        EnableInteractivity(isAvailable);
    }

    public void UpdateSelection(bool value, Skin skin)
    {
        Transform.LocalScale = new(FullScale);
        skin.IsUsed = value;
        outline?.Distance = new Vector2(1, -1) * (value ? UsedOutline : UnusedOutline);
    }

    public void EnableInteractivity(bool enabled) => skinSelection.Interactable = enabled;

    public void Highlight(bool lit)
    {
        Transform.LocalScale = lit ? new(FullScale, FullScale, 1) : Vector3.One;
        starImage?.SceneObject.SetActive(lit);
    }

    /// <summary>Gives the cell back its look at rest, once a highlight has gone over the page.</summary>
    public void Rest()
    {
        Transform.LocalScale = new(FullScale);
        starImage?.SceneObject.SetActive(false);
    }

    void IPressHandler.OnPress(PointerState pointer) { }

    void IPressHandler.OnRelease(PointerState pointer) { }

    void IPressHandler.OnClick(PointerState pointer)
    {
        if (skinSelection.Interactable || !skinSelection.IsRunning || ShopView.InstanceOrNull is not { m_Group.Interactable: true } view)
            return;
        Transform.KillTweens(complete: true);
        Transform.PunchScale(new(NudgeScale, NudgeScale, 0), NudgeSeconds, vibrato: 4);
        view.PointToPayment();
        SoundManager.PlayFX(SoundFX.SOUND_CLICK);
    }

    static void ShowIcon(Image? image, Skin skin, Color tint, bool shown)
    {
        if (image is null)
            return;
        (image.Sprite, image.Color, image.Transform.LocalScale) = (skin.icon, tint, new(skin.iconScale));
        image.SceneObject.SetActive(shown);
    }
}
