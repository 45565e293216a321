namespace Gantrow.Game.Economy;

/// <summary>Counts the levels towards the next skin, and chooses that skin.</summary>
public static class SkinProgressionManager
{
    public const int StepsNeeded = 10;
    public const string SaveKey = "TarvexSkinProgressionSave";

    /// <summary>A page with fewer skins left is drawn on last.</summary>
    const int Plenty = 3;

    /// <summary>0 both before the first step and after the last.</summary>
    public static int _progress
    {
        get => Math.Clamp(BinaryPrefs.GetInt(SaveKey), 0, StepsNeeded - 1);
        set => BinaryPrefs.SetInt(SaveKey, value);
    }

    public static float ProgressPercent => (float)_progress / StepsNeeded;

    public static void DoProgress() => _progress = (_progress + 1) % StepsNeeded;

    /// <summary>Null when none is left to win, or there is no shop.</summary>
    public static Skin? GetNextSkin()
    {
        if (!ABTestHandlerSO.instance.showStorePage3 || Shop.InstanceOrNull is not { } shop)
            return null;
        List<Skin> chest = shop.GetSkinsToUnlockInCategory(typeof(PaymentChestRoom));
        List<Skin> video = shop.GetSkinsToUnlockInCategory(typeof(PaymentRV));
        return chest.Count < Plenty && video.Count >= Plenty ? video[0] : chest.FirstOrDefault() ?? video.FirstOrDefault();
    }
}
