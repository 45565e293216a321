namespace Gantrow.Content;

/// <summary>The ways from one fight to the next.</summary>
static class Transitions
{
    public static void AddTo(PortionCatalogue portions)
    {
        portions.Transition("Hop", route => route.Jump(gap: 8));
        portions.Transition("Stepping stones", route => route.Jump(gap: 7, rise: 1.5f, aside: 3).Jump(gap: 7, rise: -1.5f, aside: -3));
        portions.Transition("Plunge", route => route.Stairs(3).Jump(gap: 12, rise: -5));
        portions.Transition("Hump", route => route.Stairs(2.4f).Coins(3).Walkway(4).Gate().Walkway(4).Stairs(-2.4f));
        portions.Transition("Chicane", route => route.Turn(45).Coins(3).Walkway(8).Turn(-45));
    }
}
