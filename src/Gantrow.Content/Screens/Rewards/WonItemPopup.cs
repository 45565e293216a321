/*
 * Builds the popup for a won skin and returns the ItemClaimer that shows and hides it. The claimer
 * sits on the canvas object, while all that is seen hangs under a hidden group inside it, so the
 * claimer stays active when the group is switched off. The four animations do not launch at start;
 * they are handed to the claimer in a list.
 */
namespace Gantrow.Content;

/// <summary>The popup that presents a won skin.</summary>
static class WonItemPopup
{
    /// <param name="parent">Must stay active: the popup hides only its own visuals.</param>
    public static ItemClaimer AddTo(SceneElement parent)
    {
        RewardMotions motions = RewardMotions.Shared;
        // Ten above the ordinary popups, so that it can open over one of them.
        SceneObject sheet = parent.Canvas("Won item", Sorting.Popup + 10);
        CanvasGroup visuals = sheet.Group("Visuals").Hidden();
        visuals.Backdrop(Theme.Video);

        SceneObject stage = visuals.Box("Stage", At.Center(0, 90, 640));
        stage.Rays(At.Sized(1500), Color.White.WithAlpha(0.5f));
        stage.Icon("Glow", At.Sized(1000));
        Image item = stage.Picture("Item", At.Sized(620));
        Sparkles.AddTo(stage, radius: 390, count: 7);
        Label title = visuals.Ribbon("NEW SKIN!", At.Center(0, 620, 720, 160), Theme.Coins);

        return sheet.Add(new ItemClaimer
        {
            visuals = visuals.SceneObject,
            image = item,
            claimButton = visuals.GoButton("Claim", "CLAIM", At.Center(0, -520, 560, 170)).Standard(),
            animations =
            [
                visuals.SceneObject.Add(new EasedAnimation
                {
                    animationData = motions.FadeIn,
                    canvasGroup = visuals,
                    launchAtStart = false,
                }),
                OnShowing(stage, motions.PopIn),
                OnShowing(title, motions.PopIn),
                OnShowing(item, motions.Hover),
            ],
        });
    }

    /// <summary>
    /// Adds a motion that waits to be launched. The item hovers while its parent, the stage, pops
    /// in; as the two motions drive different objects, neither overwrites the other.
    /// </summary>
    static EasedAnimation OnShowing(SceneElement element, AnimationData motion) =>
        element.SceneObject.Add(new EasedAnimation { animationData = motion, launchAtStart = false });
}
