namespace Gantrow.Content;

/// <summary>
/// The words to the player about their progress, over every screen: while the disk refuses it, and once a run when part
/// of it could not be read. Each is a strip below the top row of counters, narrow enough to clear the tiles at the sides
/// of the start screen; if both are up they stand one below the other, and together they step aside from any button,
/// popup title or counter beneath them. Where there is room for only one, the notice of the refused disk is shown and
/// the other waits, hidden, for room.
/// </summary>
static class Notices
{
    // Over everything, a video card and the loading page included: a save can be refused at any moment.
    const int SortOrder = Sorting.Video + 100;
    const float Outline = 6, Radius = 40;

    static readonly At Place = At.Top(0, -432, 700, 196);

    public static void AddTo(Scene scene)
    {
        AddUnsaved(scene);
        AddUnread(scene);
    }

    // Presses go through it: it stays for as long as the disk refuses.
    static void AddUnsaved(Scene scene)
    {
        (SceneObject canvas, Image notice, _) = Add(scene, "Unsaved progress", rank: 0, "DiskRefused",
            "Your progress cannot be saved: the disk is full or read-only.",
            "Free some space or allow writing; the game keeps trying.");
        canvas.Add(new UnsavedProgressNotice { notice = notice.SceneObject });
    }

    static void AddUnread(Scene scene)
    {
        (SceneObject canvas, Image notice, Image face) = Add(scene, "Unread progress", rank: 1, "ProgressUnread",
            "Part of your progress could not be read and starts afresh.",
            "The damaged files are kept in the data folder. Tap to close.");
        UnreadProgressNotice told = canvas.Add(new UnreadProgressNotice { notice = notice.SceneObject });
        face.Pressable().Clicked.Add(told, static told => told.PutAway());
    }

    static (SceneObject Canvas, Image Notice, Image Face) Add(Scene scene, string name, int rank, string icon,
        string headline, string advice)
    {
        SceneObject canvas = scene.Canvas(name, SortOrder);
        Image edge = canvas.Shape("Notice", Place, Theme.Ink, Radius);
        edge.SceneObject.Add<SpringUp>();
        edge.SceneObject.Add(new NoticePlace { rank = rank });
        Image face = edge.Shape("Face", At.Fill(Outline), Theme.Alert, Radius - Outline)
            .Shaded(Color.White, Color.Mix(Color.White, Theme.Ink, 0.22f));
        face.Icon(icon, At.Left(70, 0, 112));

        TextStyle style = Lettering.Small.Wrapped().Left();
        face.Text(headline, At.Fill(new(140, 10, 24, 82)), style.Sized(30));
        face.Text(advice, At.Fill(new(140, 104, 24, 8)), style.Sized(26));
        return (canvas, edge, face);
    }
}
