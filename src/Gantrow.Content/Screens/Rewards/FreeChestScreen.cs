/*
 * Builds the free chest's screen and, separately, the tile that leads to it. In AddTo the chest
 * figure and its animator stay in view, while an invitation on top carries what the player can
 * press in the idle state. Pressing the chest or the button calls Play on the module; the clips
 * report back through the components that AddCallback puts on the figure. The video offer and its
 * refusal then take the places of the invitation's two buttons.
 */
namespace Gantrow.Content;

/// <summary>One large chest that drops in and waits to be opened, and the tile that leads to it.</summary>
static class FreeChestScreen
{
    static readonly Color Lagoon = Color.Hex(0x17B8C9);

    public static FreeChest AddTo(ModuleStage stage)
    {
        SceneObject screen = stage.Screen(nameof(FreeChest), "FREE CHEST", Lagoon, Theme.Coins);
        SceneObject spot = screen.Box("Spot", At.Center(0, -20, 700));
        // Puts the spot before the heading among the siblings, so that the rays, 1600 wide, are
        // drawn behind the title.
        spot.Transform.SiblingIndex = 1;
        spot.Rays(At.Sized(1600), Color.White.WithAlpha(0.45f));
        spot.Icon("Glow", At.Sized(1000)).Alpha = 0.7f;
        SceneObject figure = ChestFigure.AddTo(spot, At.Sized(680));

        SceneObject invitation = screen.Box("Invitation");
        // A clear press area with the figure's centre and size. The figure itself takes no
        // presses, and because this area belongs to the invitation, it comes and goes with the
        // idle state.
        Button chest = invitation.Shape("Chest", At.Center(0, -20, 680), Color.Clear).Pressable();
        Sparkles.AddTo(chest, radius: 430, count: 7);
        KitButton open = invitation.GoButton("Open", "OPEN", RewardScreens.MainButton);
        RewardScreens.AddWayOut(invitation, stage.Host);
        ButtonRV offer = screen.Offer("Multiply", "CLAIM ×3", RewardScreens.MainButton, RewardedVideoType.MultiplyReward);
        ButtonStandard refusal = screen.NoThanks(RewardScreens.SecondButton).Standard(callsAttention: false);

        FreeChest module = screen.Add(new FreeChest
        {
            data = Prizes.Shared.FreeChest,
            buttonHub = screen.Hub((RVModule.OfferButtons, [offer, refusal])),
            itemClaimer = stage.Claimer,
            itemAnimation = RewardMotions.Shared.IconFlight,
            animationSource = spot.Transform,
            animationDestination = stage.Host.CoinDestination.Transform,
            animator = figure.Add(new Animator { Controller = Motions() }),
            animationCallback = AddCallback(figure),
        }).HearingOf(offer);
        chest.Clicked.Add(module, static m => m.Play());
        open.Standard().Calls(module, static m => m.Play());
        // Unlike the way out in the invitation, which hides the host directly, this refusal goes
        // to the module, since the chest has been played by then.
        refusal.Calls(module, static m => m.TurnDownRV());
        screen.Add(new RVModuleListener { module = module, displayPairs = [new(invitation, RVModuleState.Idle)] });
        WinningsLine.AddTo(screen, module, At.Center(0, 440, 420, 150));
        return module;
    }

    public static FreeChestButton AddTile(SceneElement parent)
    {
        // The tile starts invisible and lets presses through to what lies below. FreeChestButton
        // receives the group, and with it the means to reveal the tile.
        CanvasGroup group = parent.Group("Free chest tile");
        (group.Alpha, group.Interactable, group.BlocksRaycasts) = (0, false, false);
        KitButton tile = group.TileButton("FreeChest", "Chest", "FREE", Places.FreeChest, Theme.Coins);
        tile.Button.Badge().Back.Pulsing(0.8f);
        FreeChestButton button = group.SceneObject.Add(new FreeChestButton
        {
            gameHasStarted = new(),
            canvasGroup = group,
            buttonDock = tile.SceneObject,
        });
        tile.OnClick(button, static b => b.DisplayChest());
        return button;
    }

    /// <summary>
    /// The clips in Motions call methods of the event trigger, and its four events are connected
    /// here to the callback that the module holds. An event left out here would not reach the
    /// callback.
    /// </summary>
    static ChestCallback AddCallback(SceneObject figure)
    {
        ChestCallback callback = figure.Add<ChestCallback>();
        FreeChestAnimationEventTrigger events = figure.Add<FreeChestAnimationEventTrigger>();
        events.animationCompleteEvent.Add(callback, static c => c.AnimationComplete());
        events.entryHapticEvent.Add(callback, static c => c.EntryHaptic());
        events.idleHapticEvent.Add(callback, static c => c.IdleHaptic());
        events.openHapticEvent.Add(callback, static c => c.OpenHaptic());
        return callback;
    }

    /// <summary>
    /// Rest and Wriggle hand over to each other when they finish, a round of 0.8 + 0.7 = 1.5 s that
    /// lasts until a trigger breaks in. In the opening, the haptic shares BurstsAt with the lid and
    /// falls at 0.55 × 1.2 = 0.66 s; AnimationTriggered comes at 0.75 × 1.2 = 0.9 s, before the
    /// clip ends. Leave keeps the shut lid at scale 0, so it suits only a chest that is already
    /// open.
    /// </summary>
    static AnimatorController Motions() => new AnimatorController()
        .State(ChestFigure.Appearing(0.5f)
            .Event<FreeChestAnimationEventTrigger>(0.5f, static e => e.EntryHapticTriggered()))
        .State(ChestFigure.Closed("Rest", 0.8f))
        .State(ChestFigure.Wriggling("Wriggle", 0.7f)
            .Event<FreeChestAnimationEventTrigger>(0.3f, static e => e.IdleHapticTriggered()))
        .State(ChestFigure.Opening(1.2f)
            .Event<FreeChestAnimationEventTrigger>(ChestFigure.BurstsAt, static e => e.OpenHapticTriggered())
            .Event<FreeChestAnimationEventTrigger>(0.75f, static e => e.AnimationTriggered()))
        .State(ChestFigure.Leaving(0.9f))
        .FromAny("Open", When.Trigger(FreeChest.OpenTrigger))
        .FromAny("Leave", When.Trigger(FreeChest.LeaveTrigger))
        .Transition("Appear", "Rest", When.Finished)
        .Transition("Rest", "Wriggle", When.Finished)
        .Transition("Wriggle", "Rest", When.Finished);
}
