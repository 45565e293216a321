namespace Gantrow.Game.Economy;

/// <summary>Shows the model of the skin in use under a parent.</summary>
public sealed class SkinSetter : Component
{
    public required Transform parent;

    /// <summary>The shop's category when left empty.</summary>
    public CategoryData? category;

    /// <summary>Stands for the default skin, and for none, so that each character keeps a look of its own.</summary>
    public SceneObject? ownModel;

    SkinManager? skinManager;

    public SceneObject? currentSkin { get; private set; }

    public void UpdateSkin()
    {
        Skin? skin = (category ?? CategoryData._instance) is { } shown ? Shop.InstanceOrNull?.UsedSkinOf(shown) : null;
        currentSkin.OrNull()?.DestroyNow();
        currentSkin = null;
        bool keepsOwnModel = ownModel is not null && skin == SkinManager.defaultSkin;
        if (!keepsOwnModel && skin?.GetSkinTemplate() is { } template)
        {
            currentSkin = template.Instantiate(parent);
            (currentSkin.Transform.LocalPosition, currentSkin.Transform.LocalScale) =
                (Vector3.Zero, new(skin.scaleInShopPreview));
        }
        ownModel?.SetActive(currentSkin is null);
    }

    protected override void OnStart()
    {
        skinManager = SkinManager.InstanceOrNull;
        skinManager?.OnSkinSelected += OnSkinSelected;
        UpdateSkin();
    }

    protected override void OnDestroy() => skinManager?.OnSkinSelected -= OnSkinSelected;

    void OnSkinSelected(Skin skin) => UpdateSkin();
}
