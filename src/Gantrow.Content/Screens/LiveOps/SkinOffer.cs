/*
 * Builds the popup that offers an earned skin for a video, and the announcement that follows.
 * SkinReady brings the skin to the popup component, which sits on the sheet while the visible part
 * is a hidden box below it. The two buttons call the component, and it holds both the NextClicked
 * channel and the announcement panel.
 */
namespace Gantrow.Content;

/// <summary>The offer of the skin that a full bar has earned, and the fanfare when it is taken.</summary>
static class SkinOffer
{
    /// <summary>
    /// Shared by the offer and the announcement, so that the skin keeps its middle when one gives
    /// way to the other.
    /// </summary>
    static readonly At Stage = At.Center(0, 90, 640);

    public static void AddTo(Menus menus)
    {
        Channels channels = Channels.Shared;
        SceneObject sheet = menus.Root.Canvas("Skin offer", Sorting.Popup);
        SceneObject root = sheet.Box("Offer").Hidden();
        root.Backdrop(Theme.Plain);
        SceneObject dock = root.Box("Skin", Stage);
        // These rays do not turn by themselves, because the popup gets a RotateObject for them
        // below; with both, two rotations would add up.
        Image rays = dock.Rays(At.Sized(1500), Color.White.WithAlpha(0.55f), turns: false);
        dock.Icon("Glow", At.Sized(1000));
        Image skin = dock.Picture("Icon", At.Fill()).Pulsing(0.97f);
        Sparkles.AddTo(dock, radius: 390, count: 7);
        root.Box("Title", At.Center(0, 620, 720, 160)).Add<SpringUp>().Ribbon("NEW SKIN!", At.Fill(), Theme.Coins);
        root.Text("Watch a video to make it yours!", At.Center(0, -360, 900, 80), Lettering.Normal);
        // The box pulses and the button fills it, so the pulse does not compete with a scale set
        // on the button itself.
        KitButton unlock = root.Box("Pulse", At.Center(0, -520, 600, 170)).Pulsing(0.96f)
            .VideoButton("Unlock", "GET IT", At.Fill());
        KitButton noThanks = root.NoThanks(At.Center(0, -700, 460, 110));

        SkinRVUnlockPopup popup = sheet.Add(new SkinRVUnlockPopup
        {
            iconSkinImage = skin,
            Root = root,
            SkinDock = dock.Transform,
            Rotation = rays.SceneObject.Add(new RotateObject { rotateAxis = -Vector3.UnitZ }),
            NoThanksButton = noThanks.SceneObject,
            onClickedNextLevelButton = channels.NextClicked,
            Announcement = AddAnnouncement(sheet.Box("Unlocked")),
        }).On(channels.SkinReady, static (p, ready) => p.ShowSkinToBuy(ready));
        unlock.OnClick(popup, static p => p.OnClaimClicked());
        noThanks.OnClick(popup, static p => p.OnNoThanksClicked());
    }

    /// <summary>
    /// The panel component goes on the holder and only the container is hidden, so the component
    /// stays active and can show it. Its two sets of rays do not turn by themselves either, since
    /// the panel receives them as radialImages.
    /// </summary>
    static SpriteUnlockPanel AddAnnouncement(SceneObject holder)
    {
        SceneObject container = holder.Box("Container").Hidden();
        container.Backdrop(Theme.Video);
        SceneObject stage = container.Box("Stage", Stage).Add<SpringUp>().SceneObject;
        Image near = stage.Rays(At.Sized(1300), Theme.Gold.WithAlpha(0.7f), turns: false);
        Image far = stage.Rays(At.Sized(1900), Color.White.WithAlpha(0.3f), turns: false);
        stage.Icon("Glow", At.Sized(1000));
        Image item = stage.Picture("Item", At.Sized(720));
        Sparkles.AddTo(stage, radius: 430, count: 9);
        TextStyle style = Lettering.Huge.Sized(100).Wrapped();
        return holder.Add(new SpriteUnlockPanel
        {
            containerObject = container,
            radialImages = [near, far],
            itemImage = item,
            unlockedText = container.Value("Text", At.Center(0, -500, 920, 280), style, Theme.Gold),
        });
    }
}
