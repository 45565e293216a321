/*
 * Builds three displays that rate the player and connects them to the shared channels. The stars
 * gain or lose halves on events in play, the rank bar appears after a won level, and the race
 * track moves racers along a line between two reference points. AddStars and AddRankBar return
 * their component for the caller to store, while AddRaceTrack keeps its parts together through the
 * pace object that its manager reads.
 */
namespace Gantrow.Content;

/// <summary>The displays that rate the player: the stars, the rank bar and the race track.</summary>
static class Rankings
{
    /// <summary>
    /// One rival per colour: the length also sets the number of opponents, and the index picks the
    /// face, from Calm1 to Calm3. A further colour needs a further face drawing.
    /// </summary>
    static readonly Color[] RivalColours = [Theme.Alert, Theme.Video, Theme.Coins];

    public static StarsPanel AddStars(SceneObject menus)
    {
        Channels channels = Channels.Shared;
        StarPanelSettings settings = StarPanelSettings.instance;
        // The row sits inside a box that acts as listener for the manager's start and the reload,
        // so those two do not depend on the row itself.
        SceneObject listener = menus.Box("Stars"), row = listener.Row("Panel", Places.Stars, spacing: 0);
        StarsPanel panel = row.Add(new StarsPanel
        {
            _canvas = row.Add(new Canvas { OverrideSorting = true, SortOrder = Sorting.LevelEnd + 1 }),
            canvasGroup = row.Add<CanvasGroup>(),
            starsFullEvent = channels.StarsFull,
            starsEmptyEvent = channels.StarsEmpty,
            starElements = [AddStar(), AddStar(), AddStar()],
        })
            .On(channels.ManagerStarted, static p => p.OnGameManagerStarted(), listener)
            .On(channels.SceneWillReload, static p => p.HIDE_STAR_PANEL_EVENT(), listener);
        // Read once, while the panel is built. When it is off, the panel gets no handlers for the
        // start click, the stops or the pulls, and showing it is left to other callers.
        if (!settings.showWhenGameHasStarted.value)
            return panel;
        // Stars that are earned come with the stops; stars that start full go with the pulls.
        return panel
            .On(channels.StartClicked, static p => p.Show())
            .On(channels.StopCompleted, static p => p.Add1HalfStar())
            .On(channels.EnemyPulled, static p => p.Remove1HalfStar());

        // Called three times in the initializer above; each call appends a star to the row, so the
        // array runs in the order of the row.
        StarElement AddStar()
        {
            SceneObject star = row.Box("Star", At.Sized(Places.Stars.Size.Y));
            return star.Add(new StarElement
            {
                settings = settings,
                emptyWhite = star.Picture("Empty", At.Fill()),
                fullYellow = star.Picture("Full", At.Fill()),
            });
        }
    }

    /// <summary>A won level adds the length of its route.</summary>
    public static Progression AddRankBar(SceneObject menus)
    {
        Channels channels = Channels.Shared;
        SceneObject sheet = menus.Canvas("Rank", Sorting.LevelEnd + 1);
        // Starts hidden, and is faded in by the handler for a won level.
        CanvasGroup group = sheet.Group("Bar", Places.RankBar).Hidden();
        KitBar bar = group.Bar("Track", At.Bottom(22, 30, 440, 52), Theme.Coins);
        group.Icon("Trophy", At.BottomLeft(50, 36, 92));
        return sheet.Add(new Progression
        {
            canvasGroupParent = group,
            textRanking = group.Value("Rank", At.Top(22, -30, 380, 64), Lettering.Heading.Sized(50)),
            textRankingProgression = bar.Track.Value("Score", At.Fill(new(50, 2, 50, 4)), Lettering.Small),
            fillImage = bar.Fill,
        })
            .On(channels.LevelCompleted, static (rank, _, won, _) =>
            {
                // A lost level adds no distance and leaves the bar as it was.
                if (!won)
                    return;
                IMenuManager.ShowProgression(GameManager.instance.level.totalDistance, null);
                // The level's progress display is still folding away from the same place.
                rank.canvasGroupParent.Alpha = 0;
                // The wait of 0.65 and the fade of 0.2 bring the bar to full strength after 0.85
                // seconds. The alpha is set to 0 after ShowProgression, so that whatever that call
                // shows stays unseen until then.
                rank.canvasGroupParent.TweenAlpha(1, 0.2f).Delay(0.65f);
            })
            .On(channels.NextClicked, static rank => rank.OnClickedStart())
            .On(channels.SceneWillReload, static rank => rank.IsEnabled = false);
    }

    public static void AddRaceTrack(SceneObject menus)
    {
        Channels channels = Channels.Shared;
        SceneObject sheet = menus.Canvas("Race", Sorting.Hud), track = sheet.Box("Track", Places.RaceTrack).Hidden();
        // The road runs from -half to half, and the start and finish points below use the same
        // ends. The shape is 40 longer, leaving 20 at each end for the racers' discs.
        float half = Places.RaceTrack.Size.X / 2;
        track.Shape("Road", At.Center(0, 0, 2 * half + 40, 26), Color.White, Kit.Round).Outlined(width: 5);
        // Makes 17 dashes, half / 8.5 apart. If half were 425 they would stand 50 apart, from -400
        // to 400, and stop short of both ends.
        for (int dash = -8; dash <= 8; dash++)
            track.Shape("Dash", At.Center(dash * half / 8.5f, 0, 20, 6), Theme.Locked, Kit.Round);
        track.Icon("Flag", At.Center(half + 46, 24, 76));

        // The manager below takes its player and opponent values from this same object, so what
        // Follow changes here is what moves the racers.
        RacePace pace = sheet.Add(new RacePace { player = new(), opponents = new(), secondsPerLevel = [26, 38, 55] });
        sheet.AddChild("Manager").Add(new UIRaceProgressionManager
        {
            totalOpponentRacerCount = new() { value = RivalColours.Length },
            _progressionChallengers = [.. RivalColours.Select((color, i) => AddRacer(track, color, 54, $"Calm{i + 1}"))],
            _progressionPlayer = AddRacer(track, Theme.Go, 72, face: null),
            _progressionPourcentPlayer = pace.player,
            _progressionPourcentChallengers = pace.opponents,
            refPos0 = track.AddChild("Start", new(-half, 0, 0)).Transform,
            refPos1 = track.AddChild("Finish", new(half, 0, 0)).Transform,
        })
            .On(channels.ManagerStarted, static race => race.OnGameManagerStarted())
            .On(channels.FrameWithFlag, static (race, started) => race.OnUpdate(started));
        pace.On(channels.ForceProgressShare, static (p, share) => p.Follow(share));
        // The track is hidden outside play, so the sheet, which stays active, is named as the
        // listener.
        track.On(channels.GameStarted, static (t, started) => t.SetActive(started), sheet)
            .On(channels.SceneWillReload, static t => t.SetActive(false), sheet);
    }

    static UIRaceProgression AddRacer(SceneObject track, Color color, float size, string? face)
    {
        // Without a face the racer is the player and gets a crown set 10 inside the disc. A
        // rival's face has a margin of -4, so on a disc of 54 it is 62 across and overlaps the
        // rim.
        Image disc = track.Shape("Racer", At.Sized(size), color, Kit.Round).Outlined(width: 5);
        disc.Icon(face is null ? "Crown" : $"Enemies/Faces/{face}", At.Fill(face is null ? 10 : -4));
        return disc.SceneObject.Add<UIRaceProgression>();
    }
}
