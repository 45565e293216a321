/*
 * Opens the showcase scene by its definition's name and photographs it.
 */
namespace Gantrow.Playtest;

sealed class ShowcaseTour : ScreenTour
{
    public override void Walk(Photographer camera)
    {
        camera.Open(Content.ShowcaseScene.Definition.Name);
        camera.Snap("showcase");
    }
}
