/*
 * Decides which unlocked item to present and hands a harmless copy of it to the popup. Show picks
 * the first item whose name is not in the stored list, writes the name down, copies the item's
 * object, strips the copy of its physics and moves it to the interface layer. Only then does it
 * activate the container and fill the panel. The panel registers itself and its container in the
 * two fields below as it starts.
 */
namespace Gantrow.Game.UI;

/// <summary>Presents each item once, ever.</summary>
public sealed class PanelNewItemUnlockedControllerSO : OVBehaviour
{
    [NotAuthored] public SceneObject? myObject;
    [NotAuthored] public PanelNewItemUnlocked? panelNewItemUnlocked;
    public GlobalPrefsListString? _listItemsAlreadyUnlocked;

    public static PanelNewItemUnlockedControllerSO instance { get; private set; } = null!;

    /// <summary>
    /// The first list given stays; later calls change nothing.
    /// </summary>
    public void Set_listItemsAlreadyUnlocked(GlobalPrefsListString list) => _listItemsAlreadyUnlocked ??= list;

    public void DONewItemPanelLogic(List<ShowcaseItem?>? items) => Show(items);

    /// <summary>Presents the first item that has not been presented.</summary>
    public void Show(List<ShowcaseItem?>? items) => Show(items?.Find(IsNew));

    public void Show(ShowcaseItem? item)
    {
        // An item without an object to show is not written down, so it can still be presented once
        // it has one. Null, as when Find meets nothing new, ends here too.
        if (!IsNew(item) || item?.GetObjectToShowInUI() is not { } original || _listItemsAlreadyUnlocked is not { } presented)
            return;
        // Assigns a whole new list, so that the change goes through the setter of Value; adding to
        // the existing list would bypass it.
        presented.Value = [.. presented.Value, item.Name];
        SceneObject copy = original.Instantiate();
        MakeOrnament(copy);
        ActiveContainer();
        panelNewItemUnlocked?.Show(copy.Transform, item.Name);
    }

    public void ActiveContainer() => myObject?.SetActive(true);

    protected override void OnWake() => instance = this;

    static void MakeOrnament(SceneObject copy)
    {
        // Without its bodies the copy cannot fall out of the popup, and with its colliders off it
        // cannot touch the level. Inactive parts are included in case they are switched on later.
        copy.GetAllInChildren<RigidBody>(includeInactive: true).ForEach(static body => body.DestroyComponentNow());
        copy.GetAllInChildren<Collider>(includeInactive: true).ForEach(static collider => collider.Enabled = false);
        // Its own materials, out of reach of the level's palette.
        copy.GetAllInChildren<MeshRenderer>(includeInactive: true).ForEach(static part => part.SharedMaterial = part.SharedMaterial?.Copy());
        MoveToInterfaceLayer(copy.Transform);
    }

    static void MoveToInterfaceLayer(Transform part)
    {
        part.SceneObject.Layer = LayersInt.UI;
        // A layer belongs to a single object, so every descendant has to be set as well.
        foreach (Transform child in part.Children)
            MoveToInterfaceLayer(child);
    }

    /// <summary>
    /// Compares with false on purpose: with no list the result is null, which is not false, so
    /// nothing counts as new.
    /// </summary>
    bool IsNew(ShowcaseItem? item) => item.Exists() && _listItemsAlreadyUnlocked?.Value.Contains(item.Name) == false;
}

/// <summary>Something that the popup can present. Its object's name is its title, and its key in the stored list.</summary>
public sealed class ShowcaseItem : Component
{
    public SceneObject? objectToShowInUI;

    public SceneObject? GetObjectToShowInUI() => objectToShowInUI.OrNull();
}
