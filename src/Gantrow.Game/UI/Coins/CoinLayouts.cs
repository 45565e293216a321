namespace Gantrow.Game.UI;

/// <summary>Spots for pooled coins, laid out when told.</summary>
public class Coin3DSpawnable : Spawnable<Coin3D>
{
    public const float CoinScale = 5;

    public override Coin3D Spawn(Vector3 localPosition)
    {
        Coin3D coin = base.Spawn(localPosition);
        coin.Transform.LocalScale = new(CoinScale);
        return coin;
    }

    protected override void OnStart() { }
}

/// <summary>Puts one coin at its own origin when it starts, or one above it and one below.</summary>
public sealed class Coin3DSelfSpawn : Coin3DSpawnable
{
    const float Gap = 1.5f;

    public bool doubleCoins;

    protected override void OnStart()
    {
        localPositions = doubleCoins ? [new(0, Gap, 0), new(0, -Gap, 0)] : [Vector3.Zero];
        SpawnAll();
    }
}

/// <summary>Lays out one of several coin layouts, chosen by the level.</summary>
public sealed class Coin3DSpawnablManager : OVBehaviour
{
    public List<Coin3DSpawnable> list = [];
    public Coin3DSpawnable? level1Only;

    public void DOSPAWN(int currentLevel)
    {
        HideAll();
        level1Only?.SetActive(false);
        Coin3DSpawnable layout = currentLevel == 1 && level1Only is not null ? level1Only : SUtil.Get(list, currentLevel);
        layout.SetActive(true);
        layout.SpawnAll();
    }

    protected override void OnWake() => HideAll();

    void HideAll() => list.ForEach(static layout => layout.SetActive(false));
}
