namespace Gantrow.Game.Tools;

/// <summary>Presents one of its skins, at random, in the won-item popup.</summary>
public sealed class DemoButton : Component
{
    public ItemClaimer? itemClaimer;
    public List<Skin> skins = [];

    public void LaunchItemClaimer()
    {
        if (itemClaimer is null || skins.Count == 0)
            return;
        itemClaimer.ShowItem(skins[Chance.Range(0, skins.Count)]);
    }
}
