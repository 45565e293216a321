namespace Gantrow.Content;

/// <summary>The level's number on the start screen, over the dots that lead to the next bonus level.</summary>
static class BonusRow
{
    // Short enough that the bonus dot, enlarged at the bonus level, keeps clear of the keys below the coins.
    const float DotSize = 42, BonusSize = 68, Length = 430, Height = -32, Enlarged = 1.3f;

    public static void AddTo(SceneElement hud)
    {
        Channels channels = Channels.Shared;
        GlobalInt levels = Globals.Shared.StepsToBonus;
        SceneObject root = hud.Box("Bonus row", Places.BonusRow), container = root.Box("Container");
        container.Shape("Line", At.Center(0, Height, Length, 14), Theme.Ink, Kit.Round);
        // The bonus dot is the larger, so it stands a little apart.
        float pitch = (Length - (BonusSize - DotSize) / 2) / MathF.Max(levels.value - 1, 1);
        List<UIGridStepToBonusElement> dots =
        [
            .. Enumerable.Range(0, levels.value - 1).Select(k => AddDot(container, k * pitch - Length / 2, DotSize)),
            AddDot(container, Length / 2, BonusSize),
        ];
        UIGridStepToBonusElement last = dots[^1];
        last.imageIconBonus = last.Icon("Chest", At.Fill(8));
        // Ending where the enlarged dot ends, so that a longer translation grows away from the counters.
        float end = Length / 2 + BonusSize * Enlarged / 2;
        last.textBonus = container.Value("Bonus", At.Center(end - 120, Height - 62, 240, 36),
            Lettering.Small.Sized(26) with { Alignment = TextAlignment.Right }, Theme.Gold);
        root.Add(new UiGridStepToBonus
        {
            containerBar = container.Transform,
            totalSteps = levels,
            currentStep = new(),
            textLevel = container.Value("Level", At.Top(0, -44, 500, 84), Lettering.Title.Sized(66)),
            list = dots,
            textBonus = last.textBonus,
        })
            .On(channels.InitMenus, static (row, level, steps) => row.Init(level, steps), hud.Transform.Parent)
            .On(channels.ManagerStarted, static row => row.OnGameManagerStarted(), hud.Transform.Parent)
            .On(channels.GameStarted, static (row, started) => row.OnGameHasStarted(started), hud.Transform.Parent);
    }

    static UIGridStepToBonusElement AddDot(SceneObject row, float x, float size)
    {
        Image outline = row.Shape("Dot", At.Center(x, Height, size), Color.White, Kit.Round).Outlined(width: 4);
        Image inner = outline.Shape("Inner", At.Fill(4), Color.White, Kit.Round);
        Image passed = outline.Shape("Passed", At.Fill(4), Theme.Go, Kit.Round);
        passed.Icon("Check", At.Fill(3));
        Image current = outline.Shape("Current", At.Fill(4), Theme.Gold, Kit.Round);
        current.Shape("Pin", At.Sized(14), Theme.Ink, Kit.Round);
        return outline.SceneObject.Add(new UIGridStepToBonusElement
        {
            outline = outline,
            inner = inner,
            iconValidatedLevel = passed,
            iconCurrentPosition = current,
        });
    }
}
