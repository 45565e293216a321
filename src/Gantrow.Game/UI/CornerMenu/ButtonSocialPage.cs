namespace Gantrow.Game.UI;

/// <summary>Opens the studio's page in the browser. It hides itself unless the settings give a web address.</summary>
public sealed class ButtonSocialPage : GridTopLeftElement
{
    static Uri? Address =>
        Uri.TryCreate(Resources.Load<PublisherSettings>(PublisherSettings.ResourcePath)?.SocialPage, UriKind.Absolute, out Uri? page)
        && page.Scheme is "http" or "https" ? page : null;

    public void OnClicked()
    {
        if (Address is { } page)
            Application.Host.OpenAddress?.Invoke(page);
    }

    protected override void OnStart() => SceneObject.SetActive(Address is not null);
}
