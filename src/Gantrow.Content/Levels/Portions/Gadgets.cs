/*
 * Registers the fights that add crates, coins, explosives or machines to the enemies. The recipes
 * are stored at once but run later, when the catalogue authors a portion, so the shared props they
 * name are fetched then. Positions read as in the plain fights, offset to the side and then
 * distance ahead, while traps take a distance alone and the crane and escalator no position.
 */
using static Gantrow.Content.Arena;

namespace Gantrow.Content;

/// <summary>
/// Fights with something more to shoot at. Barrels, bombs, traps and cranes are level items: a level keeps one of them,
/// and two from level 20.
/// </summary>
static class Gadgets
{
    /// <summary>
    /// A property and not a field, so that the shared items are looked up while a portion is built
    /// and not while the names are registered.
    /// </summary>
    static ItemProps Items => ItemProps.Shared;

    public static void AddTo(PortionCatalogue portions)
    {
        AddCratesAndCoins(portions);
        AddExplosives(portions);
        AddMachines(portions);
    }

    /// <summary>
    /// Crates stand nearer than the enemies in these fights, and coins may share a crate's spot
    /// with a lift.
    /// </summary>
    static void AddCratesAndCoins(PortionCatalogue portions)
    {
        portions.Portion("Crate", route => route.Walkway(6)
            .Fight(stop => stop.Crates(-2.6f, 9).Crate(2.4f, 8).Walker(0.4f, 13)));
        // The coin has the single crate's own place, -2.2 and 8, and is raised by 1; move both
        // together.
        portions.Portion("Crate yard", route => route.Turn(-40).Walkway(2)
            .Fight(stop => stop.Crate(-2.2f, 8).Crates(2.8f, 10).Coin(-2.2f, 8, lift: 1).Walker(-1, 12).Walker(1.4f, 15)));
        portions.Portion("Depot", route => route.Walkway(6)
            .Fight(Hall, stop => stop.Crates(-3.6f, 10).Crates(3.8f, 11).Crate(2, 7.5f)
                .Walker(-0.9f, 11).Walker(1.4f, 13).Runt(-4, 15).Walker(4, 17)));
        portions.Portion("Coin ferry", route => route.Walkway(6)
            .Fight(stop => stop.Put(LevelProps.Shared.CoinFerry, 0, 11).Walker(-1.6f, 13).Walker(2, 16)));
        // Five coins at distance 9 make a triangle: two at the bottom, two at 1.4 and one in the
        // middle at 2.8.
        portions.Portion("Coin rush", route => route.Coins(4).Walkway(8)
            .Fight(stop => stop.Walker(0, 13).Coin(-2, 9).Coin(2, 9)
                .Coin(-2, 9, lift: 1.4f).Coin(2, 9, lift: 1.4f).Coin(0, 9, lift: 2.8f)));
        portions.Portion("Party", route => route.Coins(3).Walkway(6)
            .Fight(Plaza(turn: 35), stop => stop.Walker(-1.8f, 13).Walker(1.8f, 14).Crate(-3.2f, 8).Crate(3.2f, 8)
                .Coin(-3.2f, 8, lift: 1).Coin(3.2f, 8, lift: 1).Coin(0, 9, lift: 2.4f)));
    }

    /// <summary>
    /// The explosive stands nearer than the enemies. Walkers remain in each fight, so there is
    /// still one to win in a level that drops the item.
    /// </summary>
    static void AddExplosives(PortionCatalogue portions)
    {
        portions.Portion("Barrel", route => route.Walkway(6)
            .Fight(stop => stop.Barrel(2.2f, 10).Walker(0.8f, 12.5f).Walker(-1, 13.5f).Walker(3.2f, 14)));
        portions.Portion("Powder store", route => route.Turn(40).Walkway(2)
            .Fight(Hall, stop => stop.Barrel(1.2f, 10).Crates(-4.4f, 11)
                .Walker(-2, 11.5f).Walker(0.2f, 12).Runt(4, 13).Walker(2, 14.5f).Brute(-1.6f, 16)));
        // The bomb at 7 leaves as much again to the first walkers at 14.
        portions.Portion("Bomb", route => route.Walkway(6)
            .Fight(stop => stop.Bomb(-2, 7).Walker(-1.6f, 14).Walker(1.6f, 14).Walker(0, 16.5f)));
        portions.Portion("Bomb run", route => route.Walkway(4)
            .Fight(Steps(3), stop => stop.Bomb(2, 6.5f)
                .Walker(-2.4f, 12).Runt(0, 12.5f).Walker(2.4f, 13.5f).Brute(-0.6f, 16)));
    }

    /// <summary>
    /// Each trap hangs short of its walkers: the drop trap at 10.5 with the first at 14, the swing
    /// trap at 11 with the first at 13.
    /// </summary>
    static void AddMachines(PortionCatalogue portions)
    {
        portions.Portion("Drop trap", route => route.Walkway(6)
            .Fight(Bridge, stop => stop.Trap(Items.DropTrap, 10.5f).Walker(-1.2f, 14).Walker(1.4f, 14.5f)));
        portions.Portion("Swing trap", route => route.Walkway(6)
            .Fight(Bridge, stop => stop.Trap(Items.SwingTrap, 11).Walker(-1.4f, 13).Walker(1.6f, 14).Walker(0, 16)));
        portions.Portion("Punch trap", route => route.Walkway(6)
            .Fight(Bridge, stop => stop.Trap(Items.PunchTrap, 10.5f)
                .Walker(-1.4f, 13.5f).Runt(0.4f, 14).Walker(2.2f, 14.5f)));
        portions.Portion("Crane yard", route => route.Walkway(6)
            .Fight(Bridge, stop => stop.Crane().Walker(-1.6f, 12.5f).Walker(0.8f, 14.5f).Walker(-1, 17.5f)));
        // The riders are the only enemies here; the next portion adds two on foot to the same
        // three.
        portions.Portion("Escalator", route => route.Walkway(6)
            .Fight(Hall, stop => stop.Escalator(riders: 3)));
        portions.Portion("Rush hour", route => route.Walkway(6)
            .Fight(Hall, stop => stop.Escalator(riders: 3).Walker(-1, 11).Runt(-3.2f, 12)));
    }
}
