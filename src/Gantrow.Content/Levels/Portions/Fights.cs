using static Gantrow.Content.Arena;

namespace Gantrow.Content;

/// <summary>Fights against enemies alone, from one walker to a crowd.</summary>
static class Fights
{
    public static void AddTo(PortionCatalogue portions)
    {
        portions.Portion("Loner", route => route.Walkway(4)
            .Fight(stop => stop.Walker(0.5f, 11).Coin(-3, 8)));
        portions.Portion("Pair", route => route.Walkway(4)
            .Fight(stop => stop.Walker(-2, 11).Walker(2, 13)));
        portions.Portion("Corner", route => route.Turn(50).Walkway(4)
            .Fight(stop => stop.Walker(-1.5f, 11).Coin(2.6f, 8).Coin(2.6f, 8, lift: 1.3f)));
        portions.Portion("Staircase", route => route.Walkway(4)
            .Fight(Steps(3), stop => stop.Walker(1.5f, 11).Walker(-2, 15)));
        portions.Portion("Roundabout", route => route.Walkway(6)
            .Fight(Plaza(turn: -45), stop => stop.Walker(-3, 11).Walker(0.5f, 14).Walker(3.5f, 12)));
        portions.Portion("Last lesson", route => route.Turn(-30).Jump(gap: 7)
            .Fight(stop => stop.Walker(-1.8f, 12).Walker(2, 16)));
    }
}
