/*
 * Builds four kinds of progress display under the in-level panel: a plain bar, a race bar, a bar
 * with an icon and a grid of steps. Each starts in `AddDisplay`, which connects the channels and
 * shared values and leaves an empty container; the builder then fills that container and sets the
 * fields of its own kind. The plain and race bars differ only in type, so `AddContinuous` makes
 * both. Shapes are added from back to front, so the order of the calls is part of the look.
 */
namespace Gantrow.Content;

/// <summary>The displays of a level's progress. The settings choose one, and the rules colour it.</summary>
static class ProgressBars
{
    /// <summary>
    /// Caps are centred half of this from the container's end, so a cap covers 0 to 84 there and
    /// its outer edge is flush with the end.
    /// </summary>
    const float CapSize = 84;

    public static FillImage AddPlain(SceneObject hud) => AddContinuous<FillImage>(hud, "Bar");

    public static FillImageRace AddRace(SceneObject hud) => AddContinuous<FillImageRace>(hud, "Race bar");

    public static FillImageWithIcon AddStepBar(SceneObject hud)
    {
        FillImageWithIcon display = AddDisplay<FillImageWithIcon>(hud, "Step bar");
        RectTransform room = display.containerBar;
        // Shifted 30 to the right to leave room for the disc at the left end. The rim is 10 larger
        // than the back both ways, so 5 of it shows on each side. Move all three shapes together.
        Image rim = room.Shape("Rim", At.Center(30, 0, 440, 46), Color.White, Kit.Round).Outlined();
        Image back = room.Shape("Back", At.Center(30, 0, 430, 36), Color.White, Kit.Round);
        display.fillImage = room.Shape("Fill", At.Center(30, 0, 430, 36), Color.White, Kit.Round);
        display.textProgression = room.Value("Steps", At.Center(-50, 0, 160, 40), Lettering.Small);
        Image disc = room.Shape("Disc", At.Left(CapSize / 2, 0, CapSize), Color.White, Kit.Round).Outlined();
        display.iconParent = disc.Transform;
        // Both icons lie in the middle of the same disc, the flag 60 across and the coin 68, so
        // they overlap if shown together. As children of the disc they also vanish with it when
        // the display hides `iconToShowOrNot`.
        display.icon = disc.Icon("Flag", At.Fill(12));
        display.iconBonus = disc.Icon("Coin", At.Fill(8));
        display.iconToShowOrNot = [disc.SceneObject];
        (display.imagesOutline, display.imageBack) = ([rim, disc], [back]);
        // The three markers are made alike and without a position, so they lie on one spot until
        // the display spreads them.
        display.starParents = [AddStarMarker(room), AddStarMarker(room), AddStarMarker(room)];
        display.forceFillImageProgressionToOneWhenSuccess = MenuAssets.Shared.FillBarOnSuccess;
        return display;
    }

    public static UIGridManager AddGrid(SceneObject hud)
    {
        const int cells = 8;
        UIGridManager grid = AddDisplay<UIGridManager>(hud, "Step grid");
        RectTransform room = grid.containerBar;
        grid.OnGridProgressionStepCompleted = Channels.Shared.GridStepCompleted;
        // Inset by half a cap at each end, so the line stops at the centres of the caps, which are
        // added later and cover its ends.
        grid.imageLineBackground = room.Shape("Line", At.Fill(new(CapSize / 2, 39)), Color.White).Outlined(width: 4);
        // Eight cells of 36 with seven gaps of 6 take 330 across. A change to the number or the
        // sizes must still fit between the caps.
        grid.gridLayoutGroup = room.Grid("Cells", At.Fill(), cells, new(36), spacing: 6);
        // The spread runs the query once and keeps the cells from left to right. A stored query
        // would add new cells each time it was read. It needs `gridLayoutGroup` to be set already.
        grid.gridProgressionElements = [.. Enumerable.Range(0, cells).Select(_ => AddCell(grid.gridLayoutGroup))];
        (grid.imageRoundLeftBorder, grid.imageRoundLeft, grid.textCurrentLevel) = AddCap(room, At.Left(CapSize / 2, 0, CapSize));
        (grid.imageRoundRightBorder, grid.imageRoundRight, grid.textNextLevel) = AddCap(room, At.Right(-CapSize / 2, 0, CapSize));
        return grid;
    }

    /// <summary>What every kind of display has: its channels, the two labels, and an empty container for its bar.</summary>
    public static T AddDisplay<T>(SceneObject hud, string name) where T : UIProgression
    {
        (Channels channels, MenuAssets assets) = (Channels.Shared, MenuAssets.Shared);
        // The labels hang on this group and not in the container, so hiding or scaling the bar
        // leaves them alone.
        CanvasGroup group = hud.Group(name);
        // Made blank, since the caller fills in what only its own kind requires.
        T display = group.SceneObject.Add(Activator.CreateInstance<T>());
        display.uiProgressionBarRoundLeftGO = assets.BarLeftCap;
        display.uiProgressionBarRoundRightGO = assets.BarRightCap;
        display.barTweenScaleInStart = channels.BarScaleInStarted;
        display.barTweenScaleInEnd = channels.BarScaleInEnded;
        display.barTweenScaleOutStart = channels.BarScaleOutStarted;
        display.barTweenScaleOutEnd = channels.BarScaleOutEnded;
        display.progressionCompletedEvent = channels.ProgressCompleted;
        display.displayTextScore = assets.DisplayTextScore;
        display.textScoreAnchoredPosition = assets.ScoreAnchoredPosition;
        display.textScorePosition = assets.ScorePosition;
        display.canvasGroup = group;
        display.containerBar = group.Box("Container", Places.ProgressBar).RectTransform;
        display.textLevel = AddLevelText(group);
        display.textScore = group.Value("Score", Places.Score, Lettering.Title);
        return display;
    }

    // Anchored to the middle, from which the rules measure its height when there is no bar.
    static Label AddLevelText(CanvasGroup display) => display.Value("Level",
        Places.LevelText with { Anchor = new(0.5f), Offset = Places.LevelText.Offset + new Vector2(0, Screen.Height / 2) },
        Lettering.Title.Sized(66));

    static T AddContinuous<T>(SceneObject hud, string name) where T : ContinuousBar
    {
        T bar = AddDisplay<T>(hud, name);
        // The bar takes the sky's colours, so it needs a white rim to stand out against the sky.
        Image rim = bar.containerBar.Shape("Rim", At.Fill(new(CapSize / 2, 22)), Color.White).Outlined(width: 5);
        // Only the rim is inset by half a cap, 42; the track is as wide as the rim. The fill goes
        // in another 38, so it starts 80 from the container's end, 4 under the cap, which reaches
        // to 84.
        bar.imageFillBorder = rim.Shape("Track", At.Fill(new(0, 6)), Theme.Ink);
        bar.imageFillBorder.Shape("Groove", At.Fill(), Theme.Ink.WithAlpha(0.8f));
        // Its ends lie just under the caps, so that the first step shows.
        bar.fillImage = bar.imageFillBorder.Shape("Fill", At.Fill(new(CapSize / 2 - 4, 3)), Color.White);
        (bar.imageRoundLeftBorder, bar.imageRoundLeft, bar.textCurrentLevel) =
            AddCap(bar.containerBar, At.Left(CapSize / 2, 0, CapSize));
        (bar.imageRoundRightBorder, bar.imageRoundRight, bar.textNextLevel) =
            AddCap(bar.containerBar, At.Right(-CapSize / 2, 0, CapSize));
        bar.forceFillImageProgressionToOneWhenSuccess = MenuAssets.Shared.FillBarOnSuccess;
        return bar;
    }

    /// <summary>
    /// The callers unpack the result by position, and the first two are both images, so swapping
    /// them would compile and colour the wrong parts. The outer rim is not returned and thus keeps
    /// its white.
    /// </summary>
    static (Image Border, Image Disc, Label Number) AddCap(RectTransform bar, At at)
    {
        Image rim = bar.Shape("Cap", at, Color.White, Kit.Round).Outlined(width: 5);
        // Inset by 6 and 9, the border is 72 across and the disc 66, which leaves a ring 3 wide
        // between them.
        Image border = rim.Shape("Border", At.Fill(6), Theme.Ink, Kit.Round);
        Image disc = rim.Shape("Disc", At.Fill(9), Color.White, Kit.Round);
        return (border, disc, rim.Value("Number", At.Fill(new(6, 0, 6, 4)), Lettering.Normal));
    }

    static GridProgressionElement AddCell(GridLayout grid)
    {
        SceneObject cell = grid.Box("Cell", At.Sized(36));
        // As wide as a cell and a gap, 36 + 6, so that the lines of neighbouring cells meet.
        Image line = cell.Shape("Line", At.Sized(42, 12), Color.White);
        Image locked = cell.Shape("Locked", At.Fill(3), Color.White, 10).Outlined(width: 4);
        // Reaches 2 beyond the cell on each side, which makes it 40 across: it covers the locked
        // face of 30 beneath it and stays 2 clear of an unlocked neighbour.
        Image border = cell.Shape("Unlocked", At.Fill(-2), Color.White, 14);
        // Listens from the root, so that a cell in a display hidden at that moment is still set
        // up.
        return cell.Add(new GridProgressionElement
        {
            imageLineBackground = line,
            lockedGO = locked.SceneObject,
            imageFillLOCKED = locked,
            reflectGO = locked.Shape("Gleam", At.Top(0, -7, 18, 6), Color.White.WithAlpha(0.45f), Kit.Round).SceneObject,
            unlockedGO = border.SceneObject,
            imageBorderUNLOCKED = border,
            imageFillUNLOCKED = border.Shape("Fill", At.Fill(4), Color.White, 10).Shaded(Color.White, new(0.82f, 0.82f, 0.86f)),
            imageStar = border.Icon("Star", At.Sized(38)),
            myCanvas = cell.Add<Canvas>(),
        }).On(Channels.Shared.ManagerStarted, static c => c.Setup(), from: grid.Transform.Root);
    }

    static StarFillIconParent AddStarMarker(RectTransform bar)
    {
        // The notch spans 18 above and below the middle, as high as the step bar's fill. The star
        // spans 8 to 64 above it, so it covers the notch's top 10.
        SceneObject marker = bar.Box("Star marker", At.Sized(56));
        return marker.Add(new StarFillIconParent
        {
            bar = marker.Shape("Notch", At.Sized(5, 36), Theme.Ink),
            star = marker.Icon("Star", At.Center(0, 36, 56)),
        });
    }
}
