/*
 * Builds the chest room as a hidden screen and returns the module that runs it. AddTo lays out the
 * best prize, the board with its empty grid, the key rack and the buttons, and only then creates
 * the module, because that takes references to these parts. Chests, their contents and keys are
 * not placed here: three template methods make one pattern of each, and the chest area and key
 * area receive them. During play the animators wait for triggers, and events inside the clips call
 * back into the components beside them.
 */
namespace Gantrow.Content;

/// <summary>Nine chests on a board, under the best prize and above the keys.</summary>
static class ChestRoomScreen
{
    /// <summary>
    /// The side of a chest, of its content and of a grid cell, so that the three stay in step.
    /// Three cells and two gaps of 16 make 3 × 256 + 32 = 800, which leaves 40 on either side of
    /// the board's 880.
    /// </summary>
    const float Cell = 256;

    static readonly Color Velvet = Color.Hex(0x6A3DE8), Board = Color.Hex(0x3A2A94), Niche = Color.Hex(0x5641C4);

    public static ChestRoom AddTo(ModuleStage stage)
    {
        SceneObject screen = stage.Screen(nameof(ChestRoom), "CHEST ROOM", Velvet, Theme.Coins);
        BestRewardArea best = AddBestPrize(screen);
        SceneObject board = screen.Box("Board", At.Top(0, -1060, 880, 910));
        board.Add<SpringUp>();
        Image top = board.Panel("Panel", At.Fill(), Board);
        SceneObject grid = top.Grid("Chests", At.Top(0, -428, 3 * Cell + 2 * 16), columns: 3, new(Cell), spacing: 16)
            .SceneObject;
        SceneObject keys = board.Shape("Key rack", At.Bottom(0, 2, 400, 120), Theme.Paper, Kit.Round).Outlined()
            .Row("Keys", At.Fill(), 14);

        // The offer and Continue take the same place, MainButton, so the hub below puts them in
        // different states. In one state they would cover each other.
        ButtonRV offer = screen.Offer("MoreKeys", "+3 KEYS", RewardScreens.MainButton, RewardedVideoType.GetReward);
        ButtonStandard refusal = screen.NoThanks(RewardScreens.SecondButton).Standard(callsAttention: false);
        ButtonStandard onward = screen.GoButton("Continue", "CONTINUE", RewardScreens.MainButton).Standard();
        refusal.Calls(stage.Host, static host => host.Hide());
        onward.Calls(stage.Host, static host => host.Hide());

        Label advice = screen.Text("Pick a chest!", At.Bottom(0, 220, 900, 110), Lettering.Title).Pulsing();
        ChestRoom room = screen.Add(new ChestRoom
        {
            data = Prizes.Shared.ChestRoom,
            overrides = Prizes.Shared.GoodFirstChest,
            buttonHub = screen.Hub((RVModule.OfferButtons, [offer, refusal]), (RVModule.ContinueButtons, [onward])),
            itemClaimer = stage.Claimer,
            itemAnimation = RewardMotions.Shared.IconFlight,
            animationSource = screen.Box("Source", At.Sized(100)).Transform,
            animationDestination = stage.Host.CoinDestination.Transform,
            chestArea = board.Add(new ChestArea { chest = ChestTemplate(), chestGrid = grid.Add<CanvasGroup>() }),
            keyArea = keys.Add(new KeyArea { keyTemplate = KeyTemplate() }),
            bestRewardArea = best,
            onClickedNextLevelButton = Channels.Shared.NextClicked,
        }).HearingOf(offer);
        // Ties the advice to the idle state. It sits 220 from the bottom and the main button 230,
        // so the two would overlap if they were shown together.
        screen.Add(new RVModuleListener { module = room, displayPairs = [new(advice.SceneObject, RVModuleState.Idle)] });
        return room;
    }

    /// <summary>
    /// Rays and glow are added before the picture so that they are drawn behind it. The picture is
    /// given no image here; it is handed to the BestRewardArea.
    /// </summary>
    static BestRewardArea AddBestPrize(SceneObject screen)
    {
        SceneObject area = screen.Box("Best prize", At.Top(0, -475, 260));
        // Behind the title and the board.
        area.Transform.SiblingIndex = 1;
        area.Rays(At.Sized(900), Theme.Gold.WithAlpha(0.55f));
        area.Icon("Glow", At.Sized(460));
        Image prize = area.Picture("Prize", At.Sized(250));
        prize.Pulsing(0.93f);
        Sparkles.AddTo(area, radius: 170, count: 5);
        area.Text("BEST PRIZE", At.Center(-320, 0, 300, 150), Lettering.Heading.Wrapped(), Theme.Gold).Tilted(8);
        return area.Add(new BestRewardArea { image = prize });
    }

    static Chest ChestTemplate()
    {
        SceneObject root = Kit.Template("Chest", Cell);
        root.Shape("Niche", At.Fill(), Niche, 40).Shaded(Color.White, new(0.8f, 0.8f, 0.9f)).StopsPresses();
        root.Add<Button>();
        root.Add<ButtonOnClickedSound>();
        SceneObject figure = ChestFigure.AddTo(root, At.Center(0, 6, 236));
        figure.Add<ChestAnimationTrigger>();
        // Nothing leads back to Appear, and Open has no way out. Open may cut in from any state,
        // while a giggle can only start from Rest, so it never interrupts an opening. Event times
        // are shares of the clip: the lid bursts at 0.55 × 0.6 = 0.33 s, and ReadyToHide follows
        // at 0.95 × 0.6 = 0.57 s.
        AnimatorController motions = new AnimatorController()
            .State(ChestFigure.Appearing(0.45f))
            .State(ChestFigure.Closed("Rest", 1, loops: true))
            .State(ChestFigure.Wriggling("Giggle", 0.55f))
            .State(ChestFigure.Opening(0.6f).Event<ChestAnimationTrigger>(0.95f, static chest => chest.ReadyToHide()))
            .FromAny("Open", When.Trigger(ChestVisual.open))
            .Transition("Rest", "Giggle", When.Trigger(ChestVisual.giggle))
            .Transition("Appear", "Rest", When.Finished)
            .Transition("Giggle", "Rest", When.Finished);
        return root.Add(new Chest
        {
            chestVisual = figure.Add(new ChestVisual { animator = figure.Add(new Animator { Controller = motions }) }),
            chestHidderBig = ContentTemplate(withAmount: false),
            chestHidderText = ContentTemplate(withAmount: true),
        });
    }

    /// <summary>
    /// Makes the card that shows what a chest held. With an amount the picture shrinks from 230 to
    /// 160 and moves up 32 to make room for the number; without one, text stays null, so code that
    /// uses it must allow for that.
    /// </summary>
    static ChestHidder ContentTemplate(bool withAmount)
    {
        SceneObject root = Kit.Template("Content", Cell);
        Image card = root.Shape("Prize", At.Fill(4), Color.White, 36)
            .Shaded(Color.Hex(0xFFF6D0), withAmount ? Color.Hex(0xFFD36B) : Theme.Go).Outlined();
        SceneObject prize = card.SceneObject;
        prize.Rays(At.Center(0, 16, Cell * 0.95f), Color.White);
        // The clips find the card by its name under the root, where the animator sits, so they
        // read prize.Name instead of repeating it. The card grows from nothing while its tilt
        // falls from 14 degrees to 0, passing 7 halfway.
        AnimationClip rise = new AnimationClip("Open", 0.35f)
            .Scale(prize.Name, t => Easing.OutBack.Evaluate(t))
            .Turn(prize.Name, t => new(0, 0, 14 * (1 - t)))
            .Event<AnimationEventTrigger>(0.95f, static trigger => trigger.AnimationTriggered());
        // Hidden holds the card at scale 0 until the trigger comes. The missing fade lets the rise
        // start at once from its own first frame, which is also at scale 0.
        AnimatorController motions = new AnimatorController()
            .State(new AnimationClip("Hidden", 1, loops: true).Scale(prize.Name, _ => 0f))
            .State(rise, fade: 0)
            .Transition("Hidden", "Open", When.Trigger(ChestHidder.open));
        ChestHidder display = root.Add(new ChestHidder
        {
            animator = root.Add(new Animator { Controller = motions }),
            image = prize.Picture("Picture", withAmount ? At.Center(0, 32, 160) : At.Sized(230)),
            text = withAmount ? prize.Value("Amount", At.Bottom(0, 52, 220, 90), Lettering.Title) : null,
        });
        // Completes the chain from the clip: its event at 0.95 calls AnimationTriggered on this
        // component, and triggeredEvent is connected to OnOpened.
        root.Add<AnimationEventTrigger>().triggeredEvent.Add(display, static shown => shown.OnOpened());
        return display;
    }

    static KeyVisual KeyTemplate()
    {
        SceneObject root = Kit.Template("Key", 100);
        Image light = root.Icon("Glow", At.Sized(150)).Pulsing(0.8f);
        light.Color = Theme.Gold;
        return root.Add(new KeyVisual
        {
            fadeLight = light,
            image = root.Icon("Key", At.Fill(4)),
            keyEnable = Kit.IconNamed("Key"),
            keyDisable = Art.Get("Rewards/KeySlot"),
            disableColor = Theme.Locked,
        });
    }
}
