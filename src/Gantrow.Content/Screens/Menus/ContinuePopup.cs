/*
 * Builds the popup that offers to carry on after a loss and returns its hidden screen, which
 * EndPanels.AddGameOver takes as an argument, so this has to run first.
 */
namespace Gantrow.Content;

/// <summary>The offer to go on with a lost level for a video.</summary>
static class ContinuePopup
{
    public static ContinueScreen AddTo(SceneObject menus)
    {
        Popup popup = menus.Canvas("Continue offer", Sorting.Popup).Popup("Popup", "CONTINUE?", 820, 900, Theme.Alert);
        ContinueScreen screen = popup.SceneObject.Add(new ContinueScreen { canvasGroup = popup.Group }).Hidden();
        popup.Body.Rays(At.Top(0, -210, 560), Theme.Coins);
        popup.Body.Icon("Heart", At.Top(0, -210, 300)).SceneObject.Add<ButtonAnimationScale>();
        popup.Body.Text("Watch a video to beat these enemies and carry on!", At.Bottom(0, 265, 660, 130), Lettering.Body);
        popup.Body.VideoButton("Continue", "REVIVE", At.Bottom(0, 100, 560, 160)).OnClick(screen, static s => s.OnClickedRevive());
        // Hung on the window and not the body: its middle is 90 below the lower edge, so it floats
        // clear of the popup by 35.
        popup.Window.NoThanks(At.Bottom(0, -90, 460, 110)).OnClick(screen, static s => s.OnClickedSkip());
        return screen;
    }
}
