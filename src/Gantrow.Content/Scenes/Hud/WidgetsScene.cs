/*
 * Puts small interface widgets on one canvas in front of the test yard, with a row of buttons to
 * set them off. Two helpers build the widgets that need objects in the yard as well, the flag and
 * the photo, and return the component that a button then calls.
 */
namespace Gantrow.Content;

/// <summary>A bench for the small widgets that no screen of the game uses.</summary>
static class WidgetsScene
{
    public static void Author(Scene scene)
    {
        SceneObject yard = TestYard.AddTo(scene, width: 8);
        SoundSetup.AddTo(scene);
        SceneObject canvas = scene.Canvas("Widgets", Sorting.Hud);
        canvas.Add<CanvasLevelSelection>();
        canvas.Box("Camera controls").Add<CanvasTakePhoto>();
        CornerMenu.AddPlain(canvas, Places.CornerMenu);

        SceneObject buttons = canvas.Row("Buttons", At.Bottom(0, 200, 900, 180), spacing: 60);
        // The target is passed beside a static handler, which receives it as its argument and so
        // captures nothing.
        buttons.IconButton("Confetti", "Sparkle", At.Sized(180)).OnClick(Confetti.AddLeaping(canvas), static c => c.DOAnim());
        buttons.IconButton("Flag", "Flag", At.Sized(180)).OnClick(AddFlag(yard), static flag => flag.SHOW());
        CanvasPhotoPlayer photo = AddPhoto(canvas, yard);
        buttons.IconButton("Photo", "Star", At.Sized(180))
            .OnClick(photo, static p => p.ChangePhotoAndHide3dRenderer(Art.Get("Logo/Gantrow")));
    }

    static Flag AddFlag(SceneObject yard)
    {
        SceneObject foot = yard.AddChild("Flag", new(1.2f, 0, 9));
        // The pole runs from 0 to 3 with a gold ball at its tip. The pennant is a triangle whose
        // point lies 1.6 out, at height 2.4.
        Mesh pennant = new MeshBuilder()
            .Cylinder(0.07f, 3, at: new(0, 1.5f, 0))
            .Sphere(0.16f, new(0, 3.05f, 0), Theme.Gold)
            .Prism([new(0, 1.9f), new(1.6f, 2.4f), new(0, 2.9f)], 0.06f, color: Theme.Alert)
            .Build("Pennant");
        return foot.Add(new Flag { rotationHidded = 90, transformToAnimate = foot.AddMesh("Pole", pennant, Material.Lit(Color.White)).Transform });
    }

    static CanvasPhotoPlayer AddPhoto(SceneObject canvas, SceneObject yard)
    {
        Image frame = canvas.Panel("Photo frame", At.Center(-230, 80, 460, 400));
        // What starts hidden is the frame's parent, not the frame alone. The sphere in the yard is
        // listed as the renderer to hide.
        CanvasPhotoPlayer photo = canvas.Add(new CanvasPhotoPlayer
        {
            canvas = frame.Transform.Parent!.SceneObject.Hidden(),
            imagePhoto = frame.Picture("Picture", At.Fill(24)),
            _renderersToHide = [yard.AddMesh("Model", Mesh.Sphere, Material.Lit(Theme.Video, gloss: 0.8f), new(-1.8f, 1, 9), scale: new(2))],
        });
        frame.CloseButton().OnClick(photo, static p => p.HidePhoto());
        return photo;
    }
}
