namespace Fennick;

/// <summary>Shows the moon while the night mode is off and the sun while it is on. A click only looks again.</summary>
public sealed class ButtonNightMode : Component
{
    public required SceneObject imageNight, imageSun;

    public static bool isNightMode
    {
        get => MiscUtils.isNightMode;
        set => MiscUtils.isNightMode = value;
    }

    public void OnClick() => Refresh();

    protected override void OnStart() => Refresh();

    void Refresh()
    {
        bool night = isNightMode;
        imageNight.SetActive(!night);
        imageSun.SetActive(night);
    }
}
