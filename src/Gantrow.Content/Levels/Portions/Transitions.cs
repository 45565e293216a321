/*
 * Registers the stretches between fights through Transition, which marks them as portions the
 * balancing may leave out; none may therefore contain a fight. Each recipe chains its pieces in
 * travelling order, and many undo their own turn or rise so that the next portion carries on as
 * before.
 */
namespace Gantrow.Content;

/// <summary>The ways from one fight to the next.</summary>
static class Transitions
{
    /// <summary>
    /// Looked up when a recipe runs, not when it is registered.
    /// </summary>
    static CurvedPieces Curved => CurvedPieces.Shared;

    static LevelProps Props => LevelProps.Shared;

    public static void AddTo(PortionCatalogue portions)
    {
        portions.Transition("Hop", route => route.Jump(gap: 8));
        // The second jump takes back the first: 1.5 - 1.5 in height and 3 - 3 to the side.
        portions.Transition("Stepping stones",
            route => route.Jump(gap: 7, rise: 1.5f, aside: 3).Jump(gap: 7, rise: -1.5f, aside: -3));
        // Climbs 2.4 and falls 5.4, so the route ends 3 lower.
        portions.Transition("Plunge", route => route.Stairs(2.4f).Jump(gap: 12, rise: -5.4f));
        portions.Transition("Hump", route => route.Stairs(2.4f).Coins(3).Walkway(4).Gate().Walkway(4).Stairs(-2.4f));
        // The turns cancel, 45 - 45, so the heading is kept although the path has moved over.
        portions.Transition("Chicane", route => route.Turn(45).Coins(3).Walkway(4).Gate().Walkway(4).Turn(-45));
        portions.Transition("Sweep", route => route.Bend(60));
        portions.Transition("Serpent", route => route.Bend(45).Bend(-45));
        portions.Transition("Ring", route => route.Walkway(2).Follow(Curved.RingPlaza).Walkway(2));
        // The two lifts are no exact pair: up 8 here, down 6 in the next.
        portions.Transition("Lift up", route => route.Walkway(4).Follow(Props.Lift(rise: 8)).Walkway(2));
        portions.Transition("Lift down", route => route.Walkway(4).Follow(Props.Lift(rise: -6)).Walkway(2));
        portions.Transition("Diamonds", route => route.Pickup(Props.Diamonds, ahead: 2).Walkway(14));
        portions.Transition("Pipeline", route => route.Walkway(12).Ornament(Curved.Pipeline).Walkway(6));
        portions.Transition("Lanterns", route => route.Ornament(Curved.LanternTrail).Walkway(10).Coins(4).Walkway(18));
        portions.Transition("Groves", route => route.Walkway(10)
            .Ornament(Curved.Grove(1), aside: -15, ahead: 6, below: 2)
            .Ornament(Curved.Grove(2), aside: 16, ahead: 16, below: 1).Jump(gap: 7));
        portions.Transition("Toy box", route => route.Coins(4).Walkway(16)
            .Ornament(Props.BlockPile, aside: -13, ahead: 16).Ornament(Props.Windmill, aside: 15, ahead: 28));
    }
}
