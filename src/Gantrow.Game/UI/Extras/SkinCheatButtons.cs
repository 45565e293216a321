namespace Gantrow.Game.UI;

/// <summary>A tester's buttons that give or take away every skin.</summary>
public sealed class SkinCheatButtons : Component
{
    public void OnUnlockAllSkinsClicked() => SkinManager.Instance.CollectAllSkins();

    public void OnLockAllSkinsClicked() => Shop.Instance.UnBuyEverySkins(true);
}
