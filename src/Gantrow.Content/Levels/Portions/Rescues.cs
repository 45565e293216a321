/*
 * Registers the fights that have hostages in them, as recipes the catalogue runs on demand. No
 * enemy stands nearer than the hostages, who are placed to the side at 2.2 or more.
 */
using static Gantrow.Content.Arena;

namespace Gantrow.Content;

/// <summary>Fights around hostages. Up to level 15 a level keeps only its first hostage.</summary>
static class Rescues
{
    public static void AddTo(PortionCatalogue portions)
    {
        portions.Portion("Rescue", route => route.Walkway(6)
            .Fight(stop => stop.Hostage(2.7f, 11).Walker(-0.4f, 12)));
        portions.Portion("Stair rescue", route => route.Walkway(4)
            .Fight(Steps(2.4f), stop => stop.Hostage(-2.8f, 11.5f).Walker(0, 12).Walker(2, 14.5f)));
        portions.Portion("Two hostages", route => route.Walkway(6)
            .Fight(stop => stop.Hostage(-3.3f, 11).Hostage(3.1f, 11).Walker(-0.4f, 12).Walker(1, 15.5f)));
        // The tightest of them: the hostage at 2.2 and 10 is about 2.4 from the walker at 0 and
        // 11.
        portions.Portion("Close call", route => route.Turn(-40).Walkway(2)
            .Fight(stop => stop.Hostage(2.2f, 10).Walker(0, 11).Walker(-2.4f, 12.5f).Runt(-1.2f, 14.5f)));
        portions.Portion("Siege", route => route.Walkway(6)
            .Fight(Plaza(), stop => stop.Hostage(-3.5f, 11).Hostage(3.5f, 11)
                .Runt(0, 11).Walker(-1.8f, 12.5f).Walker(1.8f, 12.5f).Brute(0, 15)));
    }
}
