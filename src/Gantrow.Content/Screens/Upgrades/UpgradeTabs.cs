/*
 * Builds the tabbed form of the upgrade panel, which UpgradePanel uses in place of its cards when
 * TABBED_UPGRADES is on. AddTo makes a tab per upgrade and one shared buy area, then hands them
 * all to an IncrementalPanelView, which it returns for the caller to wire to the game's channels.
 * Clicks on a tab go to that tab, and clicks on either buy button go to the view.
 */
namespace Gantrow.Content;

/// <summary>The upgrades as a row of tabs over one buy area.</summary>
static class UpgradeTabs
{
    /// <summary>
    /// Tabs are 290 wide, which leaves a gap of 20. Three span 2 * 310 + 290 = 910, inside the 1000
    /// of the panel below; a fourth would stick out at 1220.
    /// </summary>
    const float TabSpacing = 310;

    public static IncrementalPanelView AddTo(SceneElement parent, Upgrade[] upgrades)
    {
        Channels channels = Channels.Shared;
        SceneObject root = parent.Box("Tabs");
        // Centres the row for any count: three tabs stand at -310, 0 and 310, two at -155 and 155.
        // Dividing by 2f matters, since whole-number division would push an even row off centre.
        List<IncrementalPanelButton> tabs = [.. upgrades.Select((upgrade, i) => AddTab(root, upgrade, (i - (upgrades.Length - 1) / 2f) * TabSpacing))];

        Image back = root.Shape("Back", At.Bottom(0, 112, 1000, 212), Color.White, 44).Outlined(width: 8).StopsPresses();
        Image line = back.Shape("Line", At.Top(0, -18, 900, 10), Color.White, Kit.Round).Outlined(width: 3);
        Image levelPill = back.Shape("Level", At.Left(290, -56, 240, 62), Color.White, Kit.Round).Outlined(width: 5);
        // Both buttons take this one place and cover each other exactly, so a new size has to suit
        // the price as well as the word FREE.
        At place = At.Right(-220, -12, 380, 144);
        KitButton buy = back.FatButton("Buy", "", place, Theme.Go, "Coin").DullWhenDisabled();
        KitButton video = back.VideoButton("Watch", "FREE", place);

        IncrementalPanelView view = root.Add(new IncrementalPanelView
        {
            panelBack = back,
            backLevelPanel = levelPill,
            Buttons = tabs,
            _currentLevel = Settings.Shared.CurrentLevel,
            _onUpgradeCompetence = channels.UpgradeBought,
            _onShowHandTutoUpgrade = channels.ShowUpgradeHand,
            _onHideHandTutoUpgrade = channels.HideUpgradeHand,
            _onUpdateCoinEvent = channels.CoinTotalChanged,
            _buttonUpgradeTuto = UpgradePanel.AddHand(back, At.Right(-70, 20, 10)).Require<ButtonUpgradeTuto>(),
            _textPrice = buy.Label,
            _textLevel = levelPill.Value("Text", At.Fill(new(16, 0, 16, 4)), Lettering.Normal.Sized(40)),
            _descText = back.Value("Name", At.Left(290, 26, 500, 90), Lettering.Title.Sized(68)),
            _buyButton = buy,
            _rvButton = video,
            _selectedButtonLine = line,
            _selectedButtonOutline = line.Require<OutlineEffect>(),
        }).On(channels.CoinFlightEnded, static v => v.OnTotalCoinsUpdated());

        // The bought state swells the child named "Face" to 1.1 within 0.08 seconds, settles by
        // 0.3 and falls back to Idle by itself. Renaming that child would leave the clip without
        // its target.
        AnimatorController bounce = new AnimatorController()
            .State(new AnimationClip("Idle", 1, loops: true))
            .State(new AnimationClip(IncrementalPanelView.BoughtState, 0.3f).Scale("Face", Keys.Of((0, 1), (0.08f, 1.1f), (0.3f, 1))), fade: 0)
            .Transition(IncrementalPanelView.BoughtState, "Idle", When.Finished);
        foreach (KitButton button in (KitButton[])[buy, video])
            button.OnClick(view, static v => v.OnClicked()).SceneObject.Add(new Animator { Controller = bounce, IsUnscaled = true });
        return view;
    }

    static IncrementalPanelButton AddTab(SceneObject root, Upgrade upgrade, float x)
    {
        CanvasGroup group = root.Group($"{upgrade.Name} tab", At.Top(x, -78, 290, 140));
        // The face is inset by 7, so this shape shows as a border of that width; the radii 36 and
        // 29 differ by the same 7, which keeps the corners parallel.
        Image edge = group.Shape(upgrade.Name, At.Fill(), Theme.Ink, 36);
        Image face = edge.Shape("Face", At.Fill(7), upgrade.Color, 29);
        // Narrow enough to come out round on the selected tab, which is stretched.
        face.Icon(upgrade.Icon, At.Top(0, -46, 84)).Transform.LocalScale = new(1.1f, 1, 1);
        IncrementalPanelButton tab = group.SceneObject.Add(new IncrementalPanelButton
        {
            Config = upgrade.Config,
            Button = edge.Pressable(),
            BG = face,
            BGOutline = edge,
            soonGO = face.Icon("Lock", At.TopRight(-40, -42, 56)).SceneObject,
        });
        tab.Button.Clicked.Add(tab, static t => t.OnButtonClicked());
        return tab;
    }
}
