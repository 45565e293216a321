namespace Gantrow.Content;

/// <summary>How levels begin, fork and end.</summary>
static class Bookends
{
    public static void AddTo(PortionCatalogue portions)
    {
        portions.Portion("Start", route => route.Landing().Walkway(8));
        portions.Portion("Finish", route => route.Key().Walkway(2).Coins(3).Walkway(10).Finish());
        portions.Portion("First finish", route => route.Walkway(10).Finish());
        portions.Portion("Treasure", route => route.Coins(4).Walkway(10).Gate().Walkway(2).Treasure());
        portions.Portion("Lessons", Lessons.Build);
        portions.Portion("Last lesson", route => route.Turn(-30).Jump(gap: 7)
            .Fight(stop => stop.Walker(-1.8f, 12).Walker(2, 16)));

        // The level builder knows a choice by this name.
        portions.Portion("PATH_CHOICE", route => route.Walkway(4).Gate().Walkway(4).Fork());

        // Both ways of a fork can end with a leap, one of them mirrored, onto the same island.
        portions.Portion("Leap", route => route.Walkway(2).Leap(gap: 16, aside: -14));
        portions.Portion("Island finish", route => route.Landing().Key().Coins(3).Walkway(8).Finish());
    }
}
