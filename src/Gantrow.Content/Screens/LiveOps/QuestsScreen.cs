/*
 * Builds the quests feature on the menus and wires it to the shared channels. AddTo puts the
 * manager on an object of its own, then adds the tile, then the popup with a column of rows above
 * the card of the global quest. Game events reach the manager through the channels, while a press
 * goes straight to the view, the tile's button or the row that it belongs to. Row makes the
 * template from which the view gets its look, so the layout of a quest is changed there and not in
 * AddTo.
 */
namespace Gantrow.Content;

/// <summary>The quests: their manager, their screen and its tile on the start screen.</summary>
static class QuestsScreen
{
    /// <summary>
    /// Three rows of 250 and two gaps of 22 make a column 794 high. A fourth row needs a larger
    /// RowsHeight and a taller popup together, because the card below is placed from the bottom and
    /// does not make way.
    /// </summary>
    const float Width = 900, RowHeight = 250, Gap = 22, RowsHeight = 3 * RowHeight + 2 * Gap;
    const float BarWidth = 390, BarRim = 6;

    public static void AddTo(Menus menus)
    {
        AddManager(menus.Root.AddChild("Quests"));
        AddButton(menus);
        SceneObject sheet = menus.Root.Canvas("Quests screen", Sorting.Screen);
        Popup popup = sheet.Popup("Popup", "QUESTS", 980, 1390, springs: false);
        popup.Group.Hidden();
        // The middle of the column lies 794 / 2 + 8 = 405 below the top of the body, which leaves
        // 8 units of air above the first row.
        SceneObject rows = popup.Body.Column("Rows", At.Top(0, -RowsHeight / 2 - 8, Width, RowsHeight), Gap);

        Image card = popup.Body.Card("Global quest", At.Bottom(0, 212, Width, 410), Color.White)
            .Shaded(Color.Hex(0x7C6BFF), Color.Hex(0x4A3BC9)).Outlined();
        SceneObject prize = card.Box("Prize", At.Left(150, 44, 260));
        prize.Rays(At.Sized(330));
        prize.Icon("Chest", At.Sized(190)).Tilted(6);
        Label reward = CoinLine(card, At.Left(150, -128, 230, 84));
        // Five toggles of 104 with four gaps of 10 take 560 of these 570 units; a sixth would need
        // 674.
        SceneObject toggles = card.Row("Toggles", At.Right(-310, 16, 570, 110), spacing: 10);
        // This note and the claim dock take the same spot. Nothing here hides either of them, so
        // the choice is left to the view, which gets both.
        Label waiting = card.Text("Fill every star to open the chest!",
            At.Right(-310, -124, 540, 110), Lettering.Note, Color.White);
        SceneObject claimDock = card.Box("Claim dock", At.Right(-310, -122, 420, 124)).Pulsing();

        // The view has to exist before the claim and close buttons are wired: their handlers are
        // static and receive it as an argument.
        QuestsView view = sheet.Add(new QuestsView
        {
            m_Group = popup.Group,
            QuestsParent = rows.Transform,
            QuestUIElementTemplate = Row(),
            GlobalQuestDesc = card.Value("Description", At.Right(-310, 136, 560, 80), Lettering.Heading),
            GlobalQuestReward = reward,
            GlobalQuestDefaultDock = waiting.SceneObject,
            GlobalQuestClaimDock = claimDock,
            DefaultGlobalQuestToggle = toggles.Picture("Toggle", At.Sized(104)).Hidden(),
            GlobalQuestToggleParent = toggles.Transform,
            UndoneSprite = Kit.IconNamed("StarSlot"),
            DoneSprite = Kit.IconNamed("Star"),
            CoinParent = sheet.Box("Coins start", At.Sized(300)).RectTransform,
            CoinDestination = CoinPanel.Target(menus),
        });
        // While the screen fades in, the play button can still be pressed through it.
        view.On(Channels.Shared.GameStarted, static v => v.Close());
        claimDock.GoButton("ClaimChest", "CLAIM", At.Fill()).OnClick(view, static v => v.ClaimGlobalReward());
        popup.Window.CloseButton().OnClick(view, static v => v.Close());
    }

    static void AddButton(Menus menus)
    {
        SceneObject sheet = menus.Root.Canvas("Quests button", Sorting.StartScreen);
        KitButton tile = sheet.TileButton("Quests", "Quests", "QUESTS", Places.Quests);
        QuestsButton button = sheet.Add(new QuestsButton
        {
            gameHasStarted = Globals.Shared.GameHasStarted,
            Notification = tile.SceneObject.Badge().SceneObject.Add<ButtonAnimationScale>().SceneObject,
            canvas = sheet.Require<Canvas>(),
            inputReceiver = tile.Button,
        }).On(Channels.Shared.ABTestInitialized, static b => b.OnABTesstInitialized());
        tile.OnClick(button, static b => b.DisplayQuests());
    }

    static void AddManager(SceneObject holder)
    {
        Channels channels = Channels.Shared;
        holder.Add(new QuestsManager
        {
            Config = LiveOpsAssets.Shared.Quests,
            OfflineEarningsLevel = Upgrades.Shared.Earnings.Asset.Level,
        })
            .On(channels.GameStarted, static (quests, started) =>
            {
                // The channel carries a flag, and the manager hears of a start only when it is
                // true. The view's handler for the same channel ignores the flag and closes either
                // way.
                if (started)
                    quests.OnGameStart();
            })
            .On(channels.LevelCompleted, static (quests, level, won, score) => quests.OnGameEnded(level, won, score))
            .On(channels.CoinCollected, static quests => quests.OnCollectCoin())
            .On(channels.ArmBroken, static quests => quests.OnArmBroken());
    }

    static QuestUIElement Row()
    {
        SceneObject root = Kit.Template("Quest", Width, RowHeight);
        Image card = root.Card("Card", At.Fill());
        // Made before the disc, the bar and the texts, so that they are drawn over this green and
        // stay readable on a finished quest.
        SceneObject done = card.Shape("Done", At.Fill(), Color.Hex(0xD3F7BE), 32).Outlined(Theme.Go).SceneObject;
        SceneObject running = card.Box("Running");
        Image disc = card.Shape("Disc", At.Left(106, 0, 168), Color.White, Kit.Round);
        KitBar bar = card.Bar("Bar", At.Left(210 + BarWidth / 2, -58, BarWidth, 60));
        SceneObject groove = bar.Track.Box("Room", At.Fill(BarRim));
        // The fill moves into a box 6 units inside the track, 378 by 48. It starts with no width
        // and its pivot on the left edge, so widening it makes it grow to the right. FillAmount
        // stays at 1 because the width shows the progress.
        bar.Fill.Transform.SetParent(groove.Transform);
        At.Left(0, 0, 0, 60 - 2 * BarRim).ApplyTo(bar.Fill.RectTransform);
        (bar.Fill.RectTransform.Pivot, bar.Fill.FillAmount) = (new(0, 0.5f), 1);

        var turnOver = new AnimationClip("Turn over", 0.4f)
            .Scale("", Keys.Of((0, 0.9f, 0, 1), (0.25f, 1.03f, 1.08f, 1), (0.4f, 1, 1, 1)));
        QuestUIElement row = root.Add(new QuestUIElement
        {
            Icon = disc.Picture("Icon", At.Sized(124)),
            Desc = card.Value("Description", At.Left(210 + BarWidth / 2 + 4, 44, BarWidth, 120), Lettering.Body.Left()),
            RewardQuantity = CoinLine(card, At.Right(-148, 66, 210, 72)),
            ProgressParent = groove.RectTransform,
            ProgressFiller = bar.Fill.RectTransform,
            ProgressText = bar.Track.Value("Progress", At.Fill(new(20, 0, 20, 3)), Lettering.Small),
            DefaultDock = running,
            ClaimDock = done,
        });
        // A replaced row unfolds from no height to 1.08 of its height after 0.25 seconds and
        // settles at 1 after 0.4.
        row.Replaced.Add(card.SceneObject.Add(new ClipPlayer { DefaultClip = turnOver }), static clip => clip.Play());

        // SKIP and CLAIM share this place but hang on different docks, so showing one dock and
        // hiding the other swaps the buttons.
        At button = At.Right(-148, -48, 256, 108);
        running.VideoButton("SkipQuest", "SKIP", button).OnClick(row, static r => r.OnSkipClicked());
        done.Box("Pulse", button).Pulsing().GoButton("ClaimQuest", "CLAIM", At.Fill())
            .OnClick(row, static r => r.OnClaimClicked());
        return row;
    }

    static Label CoinLine(SceneElement parent, At at)
    {
        Label amount = parent.Counter("Reward", "Coin", at).Label;
        amount.Color = Theme.Gold;
        return amount;
    }
}
