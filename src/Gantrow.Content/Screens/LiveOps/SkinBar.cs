/*
 * Builds the bar that shows how near the next skin is, inside the room that the collect popup
 * keeps for it. The parts are made first and then handed to a SkinProgressionView on the popup's
 * own object, which therefore does not go inactive when the bar is hidden. The view also gets the
 * SkinReady channel, the one that SkinOffer listens to.
 */
namespace Gantrow.Content;

/// <summary>The progress towards the next skin, on the collect popup.</summary>
static class SkinBar
{
    public static void AddTo(CollectPopup collect)
    {
        // Put away after each level, since a bonus level opens the popup without refreshing the bar.
        SceneObject root = collect.SkinRoom.Box("Skin bar").Hidden()
            .On(Channels.Shared.SceneWillReload, static bar => bar.SetActive(false));
        Image plate = root.Shape("Plate", At.Center(40, 0, 800, 190), Color.White, 56)
            .Shaded(Color.Hex(0x7C6BFF), Color.Hex(0x4A3BC9)).Outlined(width: 8);
        plate.Text("NEXT SKIN", At.Center(92, 48, 520, 60), Lettering.Normal);
        KitBar bar = plate.Bar("Bar", At.Center(92, -32, 540, 76), Theme.Coins);

        SceneObject dock = root.Box("Skin", At.Left(140, 0, 250));
        SceneObject rays = dock.Box("Celebration");
        rays.Rays(At.Sized(760));
        Sparkles.AddTo(rays, radius: 200, count: 7);
        dock.Shape("Disc", At.Fill(), Color.White, Kit.Round).Shaded(Color.White, Theme.Well).Outlined(width: 8);
        // The silhouette and the colours have the same inset of 4 and so cover each other exactly.
        // The colours come second and lie on top, so a partly revealed skin lines up with its dark
        // shape.
        Image silhouette = dock.Picture("Silhouette", At.Fill(4));
        silhouette.Color = Color.Hex(0x14143A, 0.8f);
        Image colors = dock.Picture("Colours", At.Fill(4));

        collect.Popup.SceneObject.Add(new SkinProgressionView
        {
            Root = root,
            ProgressImage = bar.Fill,
            RevealImage = colors,
            SkinImages = [silhouette, colors],
            Text = bar.Track.Value("Percent", At.Fill(new(20, 0, 20, 4)), Lettering.Normal),
            OnSkinProgressionReadyEvent = Channels.Shared.SkinReady,
            ParentGroup = collect.Group,
            FX = rays,
            ButtonsDock = collect.ButtonsDock,
            SkinDock = dock.RectTransform,
        });
    }
}
