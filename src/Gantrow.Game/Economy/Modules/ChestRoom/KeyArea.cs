/*
 * Keeps the room's keys as a row of lit and spent visuals, with no separate count: KeysLeft is
 * read from the keys themselves. SetKeys relights or adds keys and UseAKey spends one, both
 * through KeyVisual, whose Show keeps the flag and the look in step.
 */
namespace Gantrow.Game.Economy;

/// <summary>The chest room's row of keys, spent from the right.</summary>
public sealed class KeyArea : Component
{
    public required KeyVisual keyTemplate;

    readonly List<KeyVisual> keys = [];

    public int KeysLeft => keys.Count(static key => key.isKeyEnable);

    public void SetKeys(int numberOfKey)
    {
        int remaining = numberOfKey;
        foreach (KeyVisual key in keys)
        {
            if (remaining > 0 && key.CanBeEnable())
                remaining--;
        }
        // On an empty row SetKeys(3) makes three keys. With one of three still lit, two are relit,
        // and 1 - 3 leaves none to make.
        for (int missing = remaining - keys.Count; missing > 0; missing--)
        {
            KeyVisual made = keyTemplate.Instantiate(Transform);
            keys.Add(made);
            made.Enable();
        }
    }

    /// <summary>
    /// Returns false when no key is lit, and the room then ignores the tap.
    /// </summary>
    public bool UseAKey() => keys.FindLast(static key => key.isKeyEnable)?.CanBeDisable() ?? false;

    public bool IsAKeyAvailable() => KeysLeft > 0;
}

/// <summary>One key of the row: lit, or spent.</summary>
public sealed class KeyVisual : Component
{
    public Image? image;
    public required Texture keyEnable, keyDisable;
    public Color disableColor = Color.White;
    public required Image fadeLight;

    public bool isKeyEnable { get; private set; }

    public void Enable() => Show(true, keyEnable, Color.White);

    public void Disable() => Show(false, keyDisable, disableColor);

    /// <summary>Lights the key, and tells whether it was spent.</summary>
    public bool CanBeEnable()
    {
        if (isKeyEnable)
            return false;
        Enable();
        return true;
    }

    /// <summary>Spends the key, and tells whether it was lit.</summary>
    public bool CanBeDisable()
    {
        if (!isKeyEnable)
            return false;
        Disable();
        return true;
    }

    /// <summary>
    /// Looks the image up on first use if none was assigned.
    /// </summary>
    public Image CheckImage() => image ??= Require<Image>();

    void Show(bool lit, Texture sprite, Color color)
    {
        Image icon = CheckImage();
        (icon.Sprite, icon.Color) = (sprite, color);
        isKeyEnable = fadeLight.Enabled = lit;
    }
}
