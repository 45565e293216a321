namespace Gantrow.Content;

/// <summary>
/// The things to shoot, pull and throw, as templates that stand on their origin and turn their front, +z, to the
/// player. Each is authored when first asked for.
/// </summary>
sealed class ItemProps : AssetGroup<ItemProps>
{
    public SceneObject Crate => field ??= Crates.Single();

    public SceneObject CrateStack => field ??= Crates.Stack(Crate);

    /// <summary>Floats at the height of an enemy's chest.</summary>
    public SceneObject Coin => field ??= LevelCoins.Floating();

    /// <summary>A coin for a hostage to hand over; darts pass through it.</summary>
    public NewCoin3D GiftCoin => field ??= LevelCoins.Gift();

    /// <summary>Kills whoever is within 5.</summary>
    public SceneObject Barrel => field ??= Explosives.Barrel();

    public SceneObject Bomb => field ??= Explosives.Bomb();

    public SceneObject Chest => field ??= TreasureChest.Make();

    /// <summary>Spans the walkway, and flattens 6 by 4 around its origin.</summary>
    public SceneObject DropTrap => field ??= Traps.Drop();

    /// <summary>Spans the walkway, and sweeps its width from 4 behind its origin to 4 before it.</summary>
    public SceneObject SwingTrap => field ??= Traps.Swing();

    /// <summary>Stands beside the walkway, and punches across it over a depth of 4.</summary>
    public SceneObject PunchTrap => field ??= Traps.Punch();

    /// <summary>A signpost that points to the player's left or right. Set its branch and its rivals once placed.</summary>
    public static SignItem Sign(bool pointsLeft) => Signposts.Make(pointsLeft);
}
