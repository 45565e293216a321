namespace Gantrow.Content;

/// <summary>
/// The word to the player while the disk refuses their progress: a strip below the top row of counters, narrow enough to
/// clear the tiles at the sides of the start screen and high enough to clear the fight. Presses go through it.
/// </summary>
static class UnsavedProgressBanner
{
    // Over everything, a video card and the loading page included: a save can be refused at any moment.
    const int SortOrder = Sorting.Video + 100;
    const float Outline = 6, Radius = 40;

    static readonly At Place = At.Top(0, -432, 700, 196);

    public static void AddTo(Scene scene)
    {
        SceneObject canvas = scene.Canvas("Unsaved progress", SortOrder);
        Image edge = canvas.Shape("Notice", Place, Theme.Ink, Radius);
        edge.SceneObject.Add<SpringUp>();
        Image face = edge.Shape("Face", At.Fill(Outline), Theme.Alert, Radius - Outline)
            .Shaded(Color.White, Color.Mix(Color.White, Theme.Ink, 0.22f));
        face.Icon("DiskRefused", At.Left(70, 0, 112));

        TextStyle style = Lettering.Small.Wrapped().Left();
        face.Text("Your progress cannot be saved: the disk is full or read-only.",
            At.Fill(new(140, 10, 24, 82)), style.Sized(30));
        face.Text("Free some space or allow writing; the game keeps trying.",
            At.Fill(new(140, 104, 24, 8)), style.Sized(26));
        canvas.Add(new UnsavedProgressNotice { notice = edge.SceneObject });
    }
}
