namespace Gantrow.Game.Economy;

/// <summary>A look for the launcher, which the player may own and may have in use. Each change is saved.</summary>
public sealed class Skin : Item
{
    public string _name = "";

    /// <summary>The model's template, which is authored when it is first shown.</summary>
    public Lazy<SceneObject>? skin;

    public float scaleInShopPreview = 1;
    public bool enabled = true;
    public bool unlockAtStart;
    public double price;

    bool isCollected, isUsed;

    public event Action<Skin>? onSkinPurchasedSuccessfully;

    public event Action<Skin>? onSkinSelected;

    /// <summary>Setting it announces the purchase, even of a skin already owned.</summary>
    public bool IsCollected
    {
        get => isCollected;
        set
        {
            isCollected = value;
            if (value)
                onSkinPurchasedSuccessfully?.Invoke(this);
            Save();
        }
    }

    public bool IsUsed
    {
        get => isUsed;
        set
        {
            if (isUsed == value)
                return;
            isUsed = value;
            if (value)
            {
                GameManager.instance.OrNull()?.UpdatePlayerSkin(this, false);
                onSkinSelected?.Invoke(this);
            }
            Save();
        }
    }

    public bool ShowIf => skin is not null;

    public SceneObject? GetSkinTemplate() => skin?.Value;

    public override void Reset()
    {
        if (!ShowIf)
            return;
        ForceResetId();
        (color, enabled, unlockAtStart, itemName, price) = (color.WithAlpha(1), true, false, _name, 0);
    }

    public override void Initialize(ItemServer server)
    {
        if (server is not SkinServer own)
            return;
        base.Initialize(own);
        (enabled, unlockAtStart, price) = (own.enabled, own.unlockAtStart, own.price);
    }

    public override void LoadFrom(SavedItem saved)
    {
        if (saved is SavedSkin own)
            (isCollected, isUsed) = (own.isCollected, own.isUsed);
    }

    public override void Collect(int amount)
    {
        if (!isCollected)
            OVAnalytics.TrackCustomEvent("Skin_Unlocked", new() { ["name"] = itemName }, "custom");
        IsCollected = true;
    }

    /// <summary>For a skin that is paid but not yet revealed: the next run finds it owned in any case.</summary>
    public void SaveAsCollected() => BinaryPrefs.SetClass(SaveKey, new SavedSkin(id, true, isUsed));

    void Save() => BinaryPrefs.SetClass(SaveKey, new SavedSkin(id, isCollected, isUsed));
}
