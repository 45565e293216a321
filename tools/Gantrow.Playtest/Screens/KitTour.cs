/*
 * Opens the kit scene by its definition's name and photographs it.
 */
namespace Gantrow.Playtest;

sealed class KitTour : ScreenTour
{
    public override void Walk(Photographer camera)
    {
        camera.Open(Content.KitScene.Definition.Name);
        camera.Snap("kit");
    }
}
