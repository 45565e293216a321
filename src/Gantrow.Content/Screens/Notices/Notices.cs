namespace Gantrow.Content;

/// <summary>
/// The words to the player about their progress, over every screen: while the disk refuses it, and once a run when part
/// of it could not be read. Each is a strip along the top edge of the screen, which every screen makes room for; if both
/// are up, the notice of the refused disk stands above the other.
/// </summary>
static class Notices
{
    // Over everything, a video card and the loading page included: a save can be refused at any moment.
    const int SortOrder = Sorting.Video + 100;
    const float Height = 160, Outline = 6;

    // The sides lie just off the screen, so that the strip reads as part of its edge.
    static readonly At Place = At.Top(0, -Height / 2, 1080 + 2 * Outline, Height);

    public static void AddTo(Scene scene)
    {
        AddUnsaved(scene);
        AddUnread(scene);
    }

    // Presses go through it: it stays for as long as the disk refuses.
    static void AddUnsaved(Scene scene)
    {
        (SceneObject canvas, Image notice, _, _, _) = Add(scene, "Unsaved progress", rank: 0, "DiskRefused",
            "Your progress cannot be saved to the disk just now.",
            "Free some space, allow writing or close the program holding the files; the game keeps trying.");
        canvas.Add(new UnsavedProgressNotice { notice = notice.SceneObject });
    }

    static void AddUnread(Scene scene)
    {
        // The rules name the parts that start afresh, and say whether a tap closes the notice.
        (SceneObject canvas, Image notice, Image face, Label headline, Label advice) =
            Add(scene, "Unread progress", rank: 1, "ProgressUnread", "", "");
        UnreadProgressNotice told = canvas.Add(new UnreadProgressNotice
        {
            notice = notice.SceneObject,
            headline = headline,
            advice = advice,
        });
        face.Pressable().Clicked.Add(told, static told => told.PutAway());
    }

    /// <param name="headline">Empty for one that the rules write; so is <paramref name="advice"/>.</param>
    static (SceneObject Canvas, Image Notice, Image Face, Label Headline, Label Advice) Add(Scene scene, string name, int rank, string icon,
        string headline, string advice)
    {
        SceneObject canvas = scene.Canvas(name, SortOrder);
        canvas.Require<Canvas>().FillsTopBand = true;
        Image edge = canvas.Shape("Notice", Place, Theme.Ink);
        edge.SceneObject.Add(new NoticePlace { rank = rank, playing = Globals.Shared.GameHasStarted });
        Image face = edge.Shape("Face", At.Fill(new(Outline, 0, Outline, Outline)), Theme.Alert)
            .Shaded(Color.White, Color.Mix(Color.White, Theme.Ink, 0.22f));
        face.Icon(icon, At.Left(64, 0, 92));

        TextStyle style = Lettering.Small.Wrapped().Left();
        At headlinePlace = At.Fill(new(124, 12, 28, 78));
        At advicePlace = At.Fill(new(124, 84, 28, 10));
        Label title = headline == "" ? face.Value("Text", headlinePlace, style.Sized(26)) : face.Text(headline, headlinePlace, style.Sized(26));
        Label words = advice == "" ? face.Value("Text", advicePlace, style.Sized(24)) : face.Text(advice, advicePlace, style.Sized(24));
        return (canvas, edge, face, title, words);
    }
}
