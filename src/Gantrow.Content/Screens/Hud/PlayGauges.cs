/*
 * Builds the two gauges shown during play and connects them to the shared channels. AddFever lays
 * out the bar and, through AddFeverButton, the button that goes with it. AddAmmunition builds a
 * row whose icons follow the template that DartIcon makes for HudAssets. The channels drive both
 * gauges from then on, so these methods need to run once per set of menus.
 */
namespace Gantrow.Content;

/// <summary>The fever gauge and the ammunition panel.</summary>
static class PlayGauges
{
    public static void AddFever(SceneObject menus)
    {
        Channels channels = Channels.Shared;
        SceneObject root = menus.Canvas("Fever", Sorting.Hud).Box("Gauge", Places.FeverGauge);
        // The bar's pictures go into this container, while the fever button hangs on the root
        // beside it, so hiding the container leaves the button alone.
        UIPanelContainer container = Menus.Container(root, Sorting.Hud);
        Image border = container.Shape("Border", At.Fill(6), Color.White, Kit.Round).Outlined();
        Image back = border.Shape("Back", At.Fill(6), Color.White, Kit.Round);
        Image fill = back.Shape("Fill", At.Fill(), Color.White);
        // The fill covers the whole back and is revealed vertically, so its rectangle stays the
        // same at any amount of fever.
        fill.FillMethod = FillMethod.Vertical;
        container.Icon("Flame", At.Top(0, 16, 116));
        root.Add(new UIPanelFever
        {
            container = container,
            imageBorder = border,
            imageBack = back,
            imageFill = fill,
            text = container.Text("FEVER", At.Bottom(-8, -28, 140, 48), Lettering.Small),
            onFeverTriggered = channels.FeverStarted,
            buttonFever = AddFeverButton(root),
            useFever = HudAssets.Shared.UseFever,
        })
            .On(channels.EnemyDied, static _ => GameManager.instance.AddFeverAmount())
            .On(channels.AddFever, static gauge => gauge.Add1Fever())
            .On(channels.Frame, static gauge => gauge.OnUpdate())
            .On(channels.FeverEnded, static gauge => gauge.OnFeverDone())
            .On(channels.GameStarted, static (gauge, started) => gauge.OnGameStarted(started))
            .On(channels.LevelCompleted, static (gauge, level, won, score) => gauge.OnLevelCompleted(level, won, score))
            .On(channels.ManagerStarted, static gauge => gauge.Init());
    }

    /// <summary>
    /// The caller has to store the panel that is returned, as HudExtras does for the manager. The
    /// settings object is the shared one from HudAssets.
    /// </summary>
    public static PanelMunition AddAmmunition(SceneObject menus)
    {
        Channels channels = Channels.Shared;
        SceneObject row = menus.Canvas("Ammunition", Sorting.Hud).Row("Darts", Places.Ammunition, spacing: 10);
        PanelMunition panel = row.Add(new PanelMunition
        {
            settings = HudAssets.Shared.Ammunition,
            panelMunitionEmptyEvent = channels.MunitionEmpty,
            canvasGroup = row.Add<CanvasGroup>(),
        })
            .On(channels.GameStarted, static (p, started) => p.OnGameStarted(started))
            .On(channels.GridStepCompleted, static (p, perfect) => p.OnGridStepCompleted(perfect))
            .On(channels.LevelCompleted, static (p, level, won, score) => p.OnLevelCompleted(level, won, score))
            .On(channels.SceneWillReload, static p => p.OnMainSceneWillBeReloaded());
        // Added last, so that the icons are there when the panel brings them in.
        row.Add<MagazineReadout>()
            .On(channels.GameStarted, static readout => readout.Refill())
            .On(channels.FrameWithFlag, static (readout, started) => readout.OnUpdate(started));
        return panel;
    }

    public static MunitionItem DartIcon()
    {
        // The slot is as high as the ammunition row, so a change to that place resizes the darts
        // too.
        SceneObject slot = Kit.Template("Dart", Places.Ammunition.Size.Y);
        slot.Shape("Back", At.Fill(5), Theme.Well, Kit.Round).Outlined(width: 5);
        return slot.Add(new MunitionItem { image = slot.Icon("Hud/Dart", At.Fill(6)) });
    }

    static ButtonFever AddFeverButton(SceneObject gauge)
    {
        CanvasGroup group = gauge.Group("Button", At.Center(-80, 0, 200));
        // The group and the box inside it are separate so that the component can fade the one and
        // move the other.
        SceneObject slide = group.Box("Slide");
        // The rays are 400 across behind a button of 200, so they show for 100 on each side.
        Image rays = slide.Rays(At.Sized(400), turns: false);
        KitButton button = slide.IconButton("Fever", "Flame", At.Fill());
        return group.SceneObject.Add(new ButtonFever
        {
            feverButtonCanvasGroup = group,
            triggerButtons = [button],
            imageParent = slide.Transform,
            rayonFadeBack = rays.Transform,
            imageBorder = button.Lip,
            imageBack = button.Face,
            imageRayon = rays,
            iconFever = button.Icon,
        });
    }
}
