/*
 * Builds the wheel of fortune's screen and its menu tile, and returns the component that runs
 * each. AddTo makes the buttons first, then the module that takes them, and last the wheel and the
 * winnings line, which both need the module. AddWheel stacks rim, slices, shade and pointer, and
 * hands WheelOfFortuneVisual a slice template, the lamps' animator and the confetti to drive.
 * AddTile stands apart: it lays a resting face with a countdown over the tile and sends presses on
 * either one to the same ButtonWOF.
 */
namespace Gantrow.Content;

/// <summary>The wheel of fortune in its ring of lamps, and the tile that leads to it.</summary>
static class WheelScreen
{
    /// <summary>
    /// Rim and Face are diameters, so code that needs a radius halves them: 500 for the rim, 435
    /// for the slices. The band that carries the lamps lies between the two.
    /// </summary>
    const float Rim = 1000, Face = 870, HoursBetweenSpins = 4;
    /// <summary>
    /// Keep this a multiple of both 2 and 3. The lamps blink in twos and chase in threes, and 24
    /// lets both patterns close round the ring without a seam.
    /// </summary>
    const int Lamps = 24;

    // Beside the tile, on the side of the screen's middle.
    static readonly At NoteBesideTile = At.TopRight(-480, -560, 560, 100);
    static readonly Color Fairground = Color.Hex(0x2F7BFF), DarkLamp = Color.Hex(0xB9651B), LitLamp = Color.Hex(0xFFFBE0);

    public static WheelOfFortune AddTo(ModuleStage stage)
    {
        SceneObject screen = stage.Screen(nameof(WheelOfFortune), "LUCKY WHEEL", Fairground, Theme.Alert);
        SceneObject wheel = screen.Box("Wheel", At.Center(0, 70, Rim));
        // Sibling order decides what is drawn over what, so the wheel goes just after the screen's
        // first child and not on top of everything the stage has made.
        wheel.Transform.SiblingIndex = 1;
        wheel.Add<SpringUp>();

        // The listener below ties this box to the Idle state, so the spin button and the way out
        // come and go together. A control that must stay during a spin belongs outside it.
        SceneObject invitation = screen.Box("Invitation");
        KitButton spin = invitation.GoButton("Spin", "SPIN", RewardScreens.MainButton);
        RewardScreens.AddWayOut(invitation, stage.Host);
        ButtonRV offer = screen.Offer("Multiply", "CLAIM ×3", RewardScreens.MainButton, RewardedVideoType.MultiplyReward);
        ButtonStandard refusal = screen.NoThanks(RewardScreens.SecondButton).Standard(callsAttention: false);
        // The offer and its refusal exist before the module because the hub takes them as the pair
        // for the OfferButtons state. Prizes fly from the wheel's own transform to the host's coin
        // destination.
        WheelOfFortune module = screen.Add(new WheelOfFortune
        {
            data = Prizes.Shared.Wheel,
            overrides = Prizes.Shared.GoodFirstSpin,
            buttonHub = screen.Hub((RVModule.OfferButtons, [offer, refusal])),
            itemClaimer = stage.Claimer,
            itemAnimation = RewardMotions.Shared.IconFlight,
            animationSource = wheel.Transform,
            animationDestination = stage.Host.CoinDestination.Transform,
        }).HearingOf(offer);
        spin.Standard().Calls(module, static m => m.Play());
        refusal.Calls(stage.Host, static host => host.Hide());
        screen.Add(new RVModuleListener { module = module, displayPairs = [new(invitation, RVModuleState.Idle)] });
        AddWheel(wheel, module);
        WinningsLine.AddTo(screen, module, At.Bottom(0, 422, 380, 130));
        return module;
    }

    public static ButtonWOF AddTile(SceneElement parent)
    {
        CanvasGroup group = parent.Group("Wheel tile").Hidden();
        KitButton tile = group.TileButton("Wheel", "Wheel", "SPIN", Places.Wheel);
        tile.Button.Badge().Back.Pulsing(0.8f);

        // Has the same place as the tile and is made after it, so it covers the tile when it
        // shows. The countdown sits on this object and writes into its label.
        Image resting = group.Shape("Resting", Places.Wheel, Theme.Smoke, 48).Hidden();
        resting.Icon("Wheel", At.Center(0, 14, 112)).Color = Theme.Locked;
        resting.Icon("Clock", At.TopRight(-14, -14, 56));
        Label timeLeft = resting.Value("Time left", At.Bottom(0, 22, 150, 48), Lettering.Small);
        Image note = group.Shape("Time left note", NoteBesideTile, Theme.Ink, Kit.Round).Hidden();
        Label noteText = note.Value("Text", At.Fill(new(48, 8)), Lettering.Small);

        ButtonWOF button = group.SceneObject.Add(new ButtonWOF
        {
            gameHasStarted = Globals.Shared.GameHasStarted,
            m_CanvasGroup = group,
            m_Button = tile,
            m_IGButtonIndex = RewardScreens.WheelIndex,
            m_HoursDelay = HoursBetweenSpins,
            countdown = resting.SceneObject.Add(new UICountdown
            {
                buttonKey = "Wheel",
                saveThisCountdown = false,
                countdownDisplayText = timeLeft,
            }),
            timeLeftNote = noteText,
        });
        tile.OnClick(button, static b => b.OnClick());
        // The resting face takes the press in the tile's place, so one spot on the screen gives
        // two answers: OnClick when a spin is ready, OnClickedWhileResting while the face is up.
        resting.Pressable().Clicked.Add(button, static b => b.OnClickedWhileResting());
        return button;
    }

    /// <summary>
    /// The order of creation is the order of drawing: rays, rim, slices, shade, pointer. The slice
    /// root is made empty at its turn, so slices put under it later still lie below the shade and
    /// the pointer.
    /// </summary>
    static void AddWheel(SceneObject wheel, RVModule module)
    {
        var look = new WheelOfFortuneVisualData
        {
            sizeInPixel = Rim,
            sliceOffset = 9,
            sliceIconsOffset = 305,
            sliceTextsOffset = 222,
            backgroundColor = Theme.Ink,
            outterBorderColor = Theme.Coins,
            cursorColor = Color.White,
            sliceColor = [Theme.Gold, Theme.Plain, Theme.Alert, Theme.Go, Theme.Video, Color.Hex(0x25D0D8),
                Color.Hex(0xFF8A2B), Color.Hex(0xFF6FC1)],
        };
        wheel.Rays(At.Sized(2100), Color.White.WithAlpha(0.4f));
        Image rim = wheel.Shape("Rim", At.Sized(Rim), Theme.Ink, Kit.Round);
        // An inset of 9 leaves a dark edge and makes a disc of radius 491. The ground on top has
        // radius (870 + 32) / 2 = 451, so a gold band 40 wide stays visible.
        rim.Shape("Gilding", At.Fill(9), look.outterBorderColor, Kit.Round).Shaded(Color.White, new(1, 0.8f, 0.6f));
        rim.Shape("Ground", At.Sized(Face + 32), look.backgroundColor, Kit.Round);
        Transform slices = wheel.Box("Slices").Transform;
        // With a diameter of 890 it reaches 10 past the slices all round and hides the seam
        // between them and the ground.
        wheel.Shape("Shade", At.Sized(Face + 20), Theme.Ink.WithAlpha(0.18f), Kit.Round).RimWidth = 22;
        Image cursor = wheel.Icon("Rewards/Pointer", At.Sized(370)).Tilted(90);
        cursor.Color = look.cursorColor;
        // The curve's middle key puts 13% of the turn into the first 8% of the time, about 0.34 of
        // the 4.2 seconds. The wheel starts briskly and has the rest of the time to slow down.
        wheel.Add(new WheelOfFortuneVisual
        {
            module = module,
            template = SliceTemplate(),
            visual = look,
            sequence = new()
            {
                duration = 4.2f,
                rotation = 6,
                curve = new(new(0, 0), new(0.08f, 0.13f, 2.6f, 2.6f), new(1, 1)),
            },
            canvasGroupBackground = rim.Transform,
            sliceRoot = slices,
            cursorRoot = cursor.Transform,
            lampsAnimator = AddLamps(rim),
            particlesReward = AddConfetti(wheel),
        });
    }

    static WheelOfFortuneSlice SliceTemplate()
    {
        SceneObject root = Kit.Template("Slice", Face);
        // The initializer runs from top to bottom, and each part is drawn over the one before:
        // colour, light, icon, amount. Reordering these lines can hide the icon under a wedge.
        return root.Add(new WheelOfFortuneSlice
        {
            image = Wedge("Colour"),
            imageOverlay = Wedge("Light"),
            opacityOverlay = 0.45f,
            rewardIcon = root.Picture("Icon", At.Sized(128)),
            offsetIcon = 32,
            label = root.Value("Amount", At.Sized(150, 84), Lettering.Title.Sized(68)),
        });

        // A radial fill begins at the top, and a slice at its right.
        Image Wedge(string name)
        {
            // Each wedge is a whole disc of the template's size, cut down by its radial fill. The
            // turn of -90 degrees brings the start of the fill from the top to the right.
            Image wedge = root.Shape(name, At.Fill(), Color.White, Kit.Round).Tilted(-90);
            (wedge.FillMethod, wedge.FillReversed) = (FillMethod.Radial, true);
            return wedge;
        }
    }

    static Animator AddLamps(Image rim)
    {
        SceneObject ring = rim.Box("Lamps");
        AnimationClip blink = new("Idle", 1.2f, loops: true), chase = new("Spin", 0.3f, loops: true);
        for (int i = 0; i < Lamps; i++)
        {
            // Lamp 0 is at the right and each next one 15 degrees on, so lamp 6 is at the top, at
            // (0, 471). The radius 500 - 29 = 471 is the middle of the gold band, which runs from
            // 451 to 491.
            Vector3 place = Quaternion.Euler(0, 0, 360f * i / Lamps) * Vector3.Right * (Rim / 2 - 29);
            // The clips find a lamp by its name under the ring, so the number keeps the names
            // distinct.
            Image lamp = ring.Shape($"Lamp {i}", At.Center(place.X, place.Y, 26), DarkLamp, Kit.Round).Outlined(width: 3);
            // These are phase shifts in parts of a cycle: 0 or 1/2 for the blink, and 0, 1/3 or
            // 2/3 for the chase. When t is 0, an even lamp blinks at 0.5 + 1.5 = 2 and an odd one
            // at -1. In the chase lamp 0 has 1.5 and lamps 1 and 2 have -0.75, and the light then
            // runs towards lower numbers, which is clockwise.
            float odd = i % 2 / 2f, third = i % 3 / 3f;
            blink.Drive<Image>(lamp.Name, t => 0.5f + 1.5f * MathF.Cos((t + odd) * MathF.Tau), Light);
            chase.Drive<Image>(lamp.Name, t => 1.5f * MathF.Cos((t + third) * MathF.Tau), Light);
        }
        // Both transitions start from any state, so a trigger works whichever clip is playing. The
        // triggers belong to WheelOfFortuneVisual, which receives this animator.
        return ring.Add(new Animator
        {
            Controller = new AnimatorController().State(blink).State(chase)
                .FromAny(chase.Name, When.Trigger(WheelOfFortuneVisual.s_Spin))
                .FromAny(blink.Name, When.Trigger(WheelOfFortuneVisual.s_Idle)),
        });

        static void Light(Image lamp, float brightness) => lamp.Color = Color.Mix(DarkLamp, LitLamp, brightness);
    }

    /// <summary>
    /// Particles belong to the world, so these have a camera of their own, far from anything else that it could see.
    /// </summary>
    static ParticleSystem AddConfetti(SceneObject wheel)
    {
        SceneObject eye = wheel.AddChild("Confetti camera", new(0, 0, -3000));
        // It has no backdrop, so the interface stays visible behind the confetti. The mask admits
        // only the UI layer, which is why the source below is put on that layer: change both
        // together. The source is 16 ahead, well within the far clip of 40.
        eye.Add(new Camera
        {
            Backdrop = Backdrop.None,
            DrawsOverInterface = true,
            FarClip = 40,
            CullingMask = LayerMask.Of(LayersInt.UI),
        });
        SceneObject source = eye.AddChild("Confetti", new(0, 0.4f, 16));
        source.Layer = LayersInt.UI;
        return source.Add(new ParticleSystem
        {
            PlaysOnEnable = false,
            Burst = 110,
            Radius = 0.8f,
            Speed = (7, 20),
            Drag = 2.6f,
            GravityMultiplier = 0.3f,
            Size = (0.16f, 0.34f),
            Lifetime = (1, 1.8f),
            Stretch = 0.02f,
            SizeOverLifetime = Curve.Smooth((0.7f, 1), (1, 0)),
            ColorChoices = [Theme.Gold, Color.White, Theme.Go, Theme.Alert, Theme.Video],
        });
    }
}
