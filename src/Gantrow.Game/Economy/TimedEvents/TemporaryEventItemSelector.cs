namespace Gantrow.Game.Economy;

/// <summary>Shows the one picture that stands for an event.</summary>
public sealed class TemporaryEventItemSelector : Component
{
    public required SceneObject GoldDock;
    public required SceneObject SpeedDock;
    public required SceneObject SkinDock;
    public Image? SkinIcon;

    public void Setup(TemporaryEventType type)
    {
        GoldDock.SetActive(type == TemporaryEventType.GOLD_BONUS);
        SpeedDock.SetActive(type == TemporaryEventType.SPEED_BONUS);
        SkinDock.SetActive(type == TemporaryEventType.FREE_SKIN);
        SkinIcon?.SceneObject.SetActive(false);
    }

    // The shop may choose its free skin only after the banner has started.
    protected override void OnFrame()
    {
        if (SkinIcon is not { SceneObject.IsActive: false } || !SkinDock.IsActive
            || Shop.InstanceOrNull?.FreeSkin is not { } skin)
            return;
        SkinIcon.Sprite = skin.icon;
        SkinIcon.SceneObject.SetActive(true);
    }
}
