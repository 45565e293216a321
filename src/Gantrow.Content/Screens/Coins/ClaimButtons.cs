/*
 * Attaches the claim component to a finished button: Plain supplies a new fade group and the
 * label, and ForVideo builds on Plain, adding the outline and main images.
 */
namespace Gantrow.Content;

/// <summary>The two buttons of a popup that pays coins.</summary>
static class ClaimButtons
{
    public static UIButtonClaim Plain(KitButton button) => button.SceneObject.Add(new UIButtonClaim
    {
        canvasGroup = button.SceneObject.Add<CanvasGroup>(),
        text = button.Label,
    });

    public static UIButtonClaim ForVideo(KitButton button)
    {
        UIButtonClaim claim = Plain(button);
        (claim.imageOutline, claim.imageMain) = (button.Lip, button.Face);
        return claim;
    }
}
