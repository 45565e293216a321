/*
 * Registers fights by name with the catalogue, grouped by size: one or two enemies, then three,
 * then four or five, then six or seven. Each entry is a recipe that the catalogue runs when a
 * level first asks for that name in a scenery, and again if the portion has been dropped since. A
 * recipe lays the approach first and ends with the fight, whose arena may come before the enemies.
 * Of an enemy's two numbers, the first is its offset to one side, the second its distance ahead.
 */
using static Gantrow.Content.Arena;

namespace Gantrow.Content;

/// <summary>Fights against enemies alone, from one walker to a stampede.</summary>
static class Fights
{
    /// <summary>
    /// Called from the catalogue's constructor. Nothing is built here, but a name already taken by
    /// another group throws there.
    /// </summary>
    public static void AddTo(PortionCatalogue portions)
    {
        AddSmall(portions);
        AddMiddling(portions);
        AddLarge(portions);
        AddHordes(portions);
    }

    /// <summary>
    /// One or two enemies each, with coins in some to fill the space beside them.
    /// </summary>
    static void AddSmall(PortionCatalogue portions)
    {
        portions.Portion("Loner", route => route.Walkway(4)
            .Fight(stop => stop.Walker(0.5f, 12).Coin(-2.2f, 9)));
        portions.Portion("Corner", route => route.Turn(50).Walkway(2).Gate().Walkway(4)
            .Fight(stop => stop.Walker(-1, 12).Coin(2, 9).Coin(2, 9, lift: 1.3f)));
        portions.Portion("Pair", route => route.Walkway(6)
            .Fight(stop => stop.Walker(-2, 12).Walker(2, 14)));
        portions.Portion("Staircase", route => route.Walkway(4)
            .Fight(Steps(3), stop => stop.Walker(1.5f, 12).Walker(-2, 16)));
        // The stairs' 1.5 and the arena's -1.5 cancel out, so change them together.
        portions.Portion("Downhill", route => route.Stairs(1.5f).Walkway(2)
            .Fight(Steps(-1.5f), stop => stop.Walker(-1.8f, 12).Walker(1.8f, 13)));
        portions.Portion("Brute", route => route.Walkway(4).Gate().Walkway(4)
            .Fight(Plaza(), stop => stop.Brute(0, 13).Coin(-3, 10).Coin(3, 10)));
    }

    /// <summary>
    /// Three enemies each; the arena and the spacing make the difference.
    /// </summary>
    static void AddMiddling(PortionCatalogue portions)
    {
        portions.Portion("Trio", route => route.Walkway(6)
            .Fight(stop => stop.Walker(0, 12).Walker(-3, 14).Walker(3, 15)));
        portions.Portion("Roundabout", route => route.Walkway(4).Gate().Walkway(2)
            .Fight(Plaza(turn: -45), stop => stop.Walker(-3, 12).Walker(0.3f, 14.5f).Walker(3.4f, 13)));
        // The walkers stand 3.5 apart in depth, at 11, 14.5 and 18, and swap sides each time.
        portions.Portion("Single file", route => route.Turn(-35).Walkway(2)
            .Fight(Bridge, stop => stop.Walker(-0.8f, 11).Walker(1.3f, 14.5f).Walker(-1.9f, 18)));
        portions.Portion("Runts", route => route.Walkway(6)
            .Fight(stop => stop.Runt(-2.4f, 11.5f).Runt(0, 11).Runt(2.4f, 13)));
        portions.Portion("Bodyguards", route => route.Walkway(4).Gate().Walkway(2)
            .Fight(stop => stop.Walker(-2.8f, 12).Brute(0, 14).Walker(2.8f, 12.5f)));
        portions.Portion("Sentries", route => route.Walkway(4)
            .Fight(Steps(3.6f), stop => stop.Walker(0, 11).Sentry(-3.2f, 13).Sentry(3.2f, 13).Coin(0, 9, lift: 3)));
        portions.Portion("Ambush", route => route.Jump(gap: 9, rise: -1)
            .Fight(stop => stop.Walker(-2.4f, 11).Runt(0.4f, 11.5f).Walker(2.9f, 12)));
    }

    /// <summary>
    /// Four or five enemies each, set in ranks by their distance.
    /// </summary>
    static void AddLarge(PortionCatalogue portions)
    {
        // The waves are a matter of depth alone: two walkers at 11 to 11.5, then three from 17, a
        // gap of 5.5.
        portions.Portion("Two waves", route => route.Walkway(6)
            .Fight(Hall, stop => stop.Walker(-1.6f, 11).Walker(1.6f, 11.5f)
                .Walker(-3.8f, 17).Walker(0, 18).Walker(3.8f, 17)));
        // The outer pair stands nearer than the inner one, 11 and 11.5 against 13, which makes the
        // jaws.
        portions.Portion("Pincer", route => route.Walkway(6)
            .Fight(Plaza(turn: 40), stop => stop.Walker(-3.4f, 11).Walker(-1.4f, 13).Walker(1.4f, 13).Walker(3.4f, 11.5f)));
        portions.Portion("Hill charge", route => route.Walkway(4)
            .Fight(Steps(4.2f), stop => stop.Runt(-2, 11).Walker(2, 11.5f).Walker(-3.2f, 14).Brute(0.4f, 16)));
        portions.Portion("Phalanx", route => route.Turn(35).Walkway(2)
            .Fight(stop => stop.Walker(-3, 12).Walker(-1, 11).Walker(1, 11).Walker(3, 12).Brute(0, 15)));
        portions.Portion("Giants", route => route.Walkway(2).Gate().Walkway(4)
            .Fight(Hall, stop => stop.Brute(-2.2f, 12).Brute(2.2f, 12.5f).Runt(0, 11).Runt(-4, 15).Runt(4, 15)));
    }

    /// <summary>These are lost by a player who pulls after every dart and takes his time.</summary>
    static void AddHordes(PortionCatalogue portions)
    {
        portions.Portion("Stampede", route => route.Stairs(-1.5f).Walkway(4)
            .Fight(Hall, stop => stop.Runt(-1.2f, 11).Walker(1.4f, 11).Walker(-3.8f, 11.5f).Runt(4, 11.5f)
                .Walker(-2.4f, 13.5f).Walker(2.6f, 13.5f).Brute(0, 15)));
        // Six walkers 1.6 apart from -4 to 4, each step towards the middle 0.4 further off: 11,
        // 11.4, 11.8.
        portions.Portion("Crescent", route => route.Walkway(6)
            .Fight(Plaza(), stop => stop.Walker(-4, 11).Walker(-2.4f, 11.4f).Walker(-0.8f, 11.8f)
                .Walker(0.8f, 11.8f).Walker(2.4f, 11.4f).Walker(4, 11)));
        portions.Portion("Avalanche", route => route.Walkway(4)
            .Fight(Steps(4.8f), stop => stop.Walker(-3.4f, 11).Runt(-1.1f, 11).Runt(1.1f, 11).Walker(3.4f, 11)
                .Walker(-2.2f, 13).Walker(2.2f, 13).Brute(0, 14)));
    }
}
