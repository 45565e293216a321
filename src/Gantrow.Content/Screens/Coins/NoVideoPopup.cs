namespace Gantrow.Content;

/// <summary>What the player sees of a video that is not there: a notice, and a spinner on its button.</summary>
static class NoVideoPopup
{
    public static void AddTo(Menus menus)
    {
        SceneObject sheet = menus.Root.Canvas("No video", Sorting.Notice);
        Popup popup = sheet.Popup("Popup", "NO VIDEO", 820, 720, Theme.Video);
        Image icon = popup.Body.Icon("Video", At.Top(0, -120, 210));
        icon.Icon("Clock", At.BottomRight(-6, 44, 96));
        PopUpNoRvAvailable notice = sheet.Add(new PopUpNoRvAvailable
        {
            canvas = popup.SceneObject.Hidden(),
            text = popup.Body.Value("Message", At.Bottom(0, 275, 680, 160), Lettering.Body),
        });
        popup.Body.GoButton("Close", "OK", At.Bottom(0, 95, 400, 150)).OnClick(notice, static n => n.OnClickedOk());
    }

    /// <summary>Swaps a video button's icon for a spinner while no video is ready.</summary>
    public static KitButton WithLoadingIcon(this KitButton button)
    {
        RectTransform icon = button.Icon.RectTransform;
        button.SceneObject.Add(new RVLoadingIcon
        {
            iconToHideIfNoRv = icon.SceneObject,
            loadingIcon = button.Face.Icon("Spinner", new(icon.AnchorMin, icon.AnchoredPosition, icon.Size * 0.9f)),
        });
        return button;
    }
}
