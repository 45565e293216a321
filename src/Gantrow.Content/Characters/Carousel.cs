/*
 * Puts the selectable characters and their on-screen controls into a scene. AddTo first makes the
 * characters, then the buttons and the locked caption, and then one PlayerWeaponsParent that is
 * given all of them; the clicks are wired last, since they need that component.
 */
namespace Gantrow.Content;

/// <summary>The play scene's characters, side by side, and the start screen's controls for choosing one.</summary>
static class Carousel
{
    public static void AddTo(Scene scene)
    {
        SceneObject root = scene.Add("Carousel"), container = root.AddChild("Characters");
        // The characters keep the order of the templates, and the first is the default below, so
        // an empty template list would fail at players[0].
        Player[] players = [.. PlayerTemplates.Shared.All.Select(template => template.Instantiate(container.Transform))];

        SceneObject canvas = root.AddChild(Kit.Canvas("Carousel controls", Sorting.StartScreen));
        KitButton previous = canvas.IconButton("PreviousCharacter", "ArrowLeft", Places.CarouselLeft);
        KitButton next = canvas.IconButton("NextCharacter", "ArrowRight", Places.CarouselRight);
        // A locked character has no start button, so its offer takes that place.
        KitButton tryOut = canvas.VideoButton("TryCharacter", "TRY", Places.StartButton);
        SceneObject locked = canvas.Box("Locked", Places.CarouselCaption);
        Image plate = locked.Shape("Plate", At.Center(0, 0, 620, 92), Theme.Smoke, Kit.Round);
        plate.Icon("Lock", At.Left(34, 6, 124));

        // The carousel moves the same container that the characters were made in. The "new" tag is
        // built inside this initialiser and hangs on the right arrow only.
        PlayerWeaponsParent carousel = root.Add(new PlayerWeaponsParent
        {
            defaultPlayer = players[0],
            canvas = canvas,
            buttonNext = next.SceneObject,
            buttonPrevious = previous.SceneObject,
            buttonTry = tryOut.SceneObject,
            buttonUnlockInLevelX = locked,
            textUnlockInLevelX = plate.Value("Level", At.Fill(new(104, 4, 30, 8)), Lettering.Normal),
            notificationMark = AddNewMark(next),
            container = container.Transform,
            transitionTime = 0.35f,
            horizontalDistanceBetweenWeapons = 2.2f,
            _CurrentLevel = Settings.Shared.CurrentLevel,
        });
        // The component is passed in as an argument, so the lambdas can be static and capture
        // nothing.
        previous.OnClick(carousel, static c => c.OnClickedPrevious());
        next.OnClick(carousel, static c => c.OnClickedNext());
        tryOut.OnClick(carousel, static c => c.OnClickedButtonTry());
    }

    /// <summary>
    /// Draws the tag on the arrow's own button and returns its scene object, which the carousel
    /// keeps as notificationMark.
    /// </summary>
    static SceneObject AddNewMark(KitButton arrow)
    {
        Image tag = arrow.Button.Shape("New", At.Top(0, 24, 184, 56), Theme.Alert, Kit.Round).Outlined().Tilted(-8).Pulsing(0.88f);
        tag.Text("NEW", At.Fill(new(10, 2, 10, 4)), Lettering.Small);
        return tag.SceneObject;
    }
}
