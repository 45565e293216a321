/*
 * Builds the popup, a turning stage in front of the camera, and a controller that asks PopupQueue
 * for a turn when the manager starts. Showcase makes a bare copy of each known item while the
 * popup is being built. The level picks from these copies only when the queue calls show.
 */
namespace Gantrow.Content;

/// <summary>The popup that presents a new item, and the items that it knows.</summary>
static class NewItemPopup
{
    /// <summary>The rules enlarge the item 200 times.</summary>
    const float Shrink = 1 / 200f;

    public static void AddTo(SceneObject menus, Camera camera)
    {
        Channels channels = Channels.Shared;
        SceneObject sheet = menus.Canvas("New item", Sorting.Popup);
        Popup popup = sheet.Popup("Popup", "NEW ITEM", 860, 1060, Theme.Coins);
        Image stage = popup.Body.Card("Stage", At.Top(0, -290, 740, 560), Theme.Plain);
        // The rays are 960 and 700 across on a stage of 740 by 560, so the mask cuts off what
        // sticks out.
        stage.SceneObject.Add<Mask>();

        SceneObject tilt = camera.SceneObject.AddChild("Showcase", new(0, 0.95f, 10));
        tilt.Transform.LocalEulerAngles = new(-18, 0, 0);
        SceneObject turntable = tilt.AddChild("Turntable");
        turntable.Transform.LocalScale = new(Shrink);
        // Turns 60 degrees per unit of time over a length of 6, which makes 360, so the loop
        // restarts without a visible jump.
        turntable.Add(new ClipPlayer { DefaultClip = new AnimationClip("Turn", 6, true).Turn("", t => new(0, t * 60, 0)) });

        PanelNewItemUnlocked panel = sheet.Add(new PanelNewItemUnlocked
        {
            container = popup.SceneObject,
            containerGO = popup.SceneObject,
            radialImages = [stage.Rays(At.Sized(960), turns: false), stage.Rays(At.Sized(700), Color.White.WithAlpha(0.6f), turns: false)],
            text = popup.Body.Value("Name", At.Bottom(0, 270, 760, 100), Lettering.Heading, Theme.Gold),
            objectToShowParent = turntable.Transform,
            OnCloseUnlockPopup = channels.UnlockPopupClosed,
        });
        popup.Body.GoButton("Close", "OK", At.Bottom(0, 110, 440, 150)).OnClick(panel, static p => p.Close());

        ItemProps props = ItemProps.Shared;
        (int Level, ShowcaseItem? Item)[] items = [(4, Showcase("CRATE", props.Crate)), (5, Showcase("BARREL", props.Barrel)), (7, Showcase("BOMB", props.Bomb))];
        // The level is compared when show runs, not here. Level 5 yields the barrel; level 6
        // yields an empty list, which is still passed on.
        sheet.Add(new PanelNewItemUnlockedControllerSO { _listItemsAlreadyUnlocked = HudAssets.Shared.ItemsPresented })
            .On(channels.ManagerStarted, controller => PopupQueue.Request(controller,
                show: () => controller.DONewItemPanelLogic([.. items.Where(known => known.Level == CurrentLevel.Get()).Select(known => known.Item)]),
                isOpen: () => popup.SceneObject.IsActive));
    }

    /// <summary>An item's look without its behaviour, centred and of one size.</summary>
    static ShowcaseItem Showcase(string name, SceneObject item)
    {
        // The larger of width and height is scaled to this; depth is ignored. An item 3 wide and
        // 1.5 high gets the scale 0.7.
        const float size = 2.1f;
        List<MeshRenderer> parts = item.GetAllInChildren<MeshRenderer>();
        // Aggregate has no starting value, so an item without any mesh renderer throws here.
        Bounds bounds = parts.Select(part => part.Bounds).Aggregate((all, one) => all.Including(one));
        var model = new SceneObject(name);
        model.Transform.LocalScale = new(size / MathF.Max(bounds.Size.X, bounds.Size.Y));
        foreach (MeshRenderer part in parts)
        {
            Transform place = part.Transform;
            // World placement flattens the item's hierarchy into one level, and subtracting the
            // centre makes the model turn about its middle.
            model.AddMesh(part.Name, part.Mesh!, part.SharedMaterial!, place.Position - bounds.Center, place.EulerAngles, place.WorldScale);
        }
        return new SceneObject(name).Add(new ShowcaseItem { objectToShowInUI = model });
    }
}
