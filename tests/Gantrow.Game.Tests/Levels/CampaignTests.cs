/*
 * Holds the campaign to the rules that keep a level playable, both as authored and as built under
 * different switches. Each route through a level, the main one and one for each fork, is flattened
 * into a list of portions called a way. CheckStops then reads its waypoints in walking order,
 * while CheckGround and CheckApart test sampled points of built levels against the floor and each
 * other. The other tests cover gadgets lost to balancing, repeatable building, the portion cache
 * and the palettes. Check puts the level's name in the failure message.
 */
using Gantrow.Content;
using Gantrow.Playtest;

namespace Gantrow.Game.Tests.Levels;

/// <summary>The rules that every authored level must keep, or a player is left with no way on.</summary>
public sealed class CampaignTests
{
    /// <summary>
    /// One tutorial, 40 levels and 4 bonus levels, as the first test asserts. It has to change
    /// along with those counts, or the loops no longer match the lists.
    /// </summary>
    const int OnceRound = 45;

    [Fact]
    public void Every_level_keeps_the_rules_as_authored_and_no_two_are_alike()
    {
        using var game = TestGame.AtStartScreen();
        LevelListSO list = Campaign.Shared.Full;
        Assert.Equal((1, 40, 4), (list._tutoLevels.Count, list._levels.Count, list._bonusLevels.Count));
        HashSet<string> routes = [], used = [];
        foreach (LevelInterface template in list._tutoLevels.Concat(list._levels).Concat(list._bonusLevels))
        {
            Level level = template.Instantiate().Require<Level>();
            List<List<Portion>> ways = [level.portionList];
            foreach (AlternativePath branch in level.alternativePathList)
            {
                // The portion at the index belongs to both routes: an index of 2 keeps portions 0,
                // 1 and 2.
                List<Portion> shared = level.portionList[..(branch.addAltPathAtIndex + 1)];
                // Forks are placed by index. With a transition at 1 and a fork at 3, leaving the
                // transition out would shift the fork to the portion after.
                Check(level, !shared.Exists(portion => portion is PortionTransition),
                    "a transition that is left out would move its fork");
                // A branch must end at the same finish as the main route, so the last portion is
                // added; Distinct drops it again when the branch already holds it.
                ways.Add([.. shared, .. branch.portionList.Append(level.portionList[^1]).Distinct()]);
            }
            ways.ForEach(way => CheckStops(level, way));
            Check(level, ways.TrueForAll(way => Stops(way).Count() is >= 3 and <= 6), "it should have 3 to 6 stops");
            // Add returns false when the same sequence of names has been seen, which is how a
            // repeated level is caught.
            Check(level, routes.Add(string.Join(",", level.portionList.Select(portion => portion.Name))),
                "another level is the same");
            // A mirrored portion counts as use of its plain catalogue entry, so the last assertion
            // asks for each entry in at least one form.
            used.UnionWith(ways.SelectMany(way => way).Select(portion => portion.Name.Replace(" mirrored", "")));
            level.SceneObject.DestroyNow();
        }
        Assert.Empty(PortionCatalogue.Shared.Names.Except(used));
    }

    [Theory]
    [InlineData]
    [InlineData("BALANCING_1", "NO_LVL_3")]
    [InlineData("BALANCING_2", "ENVIRONEMENT_INTERACTION")]
    [InlineData("PATH_CHOICE", "PORTIONS_TRANSITIONS", "HOSTAGE", "BONUS_LEVEL_CHEST")]
    public void Every_level_keeps_the_rules_after_thinning(params string[] flipped)
    {
        // Flipping a switch means on for these three and off for the others: BALANCING_1 becomes
        // true, HOSTAGE false. The empty data row tests the game with nothing flipped.
        string[] shippedOff = ["BALANCING_1", "BALANCING_2", "NO_LVL_3"];
        using var game = TestGame.AtStartScreen(switches: [.. flipped.Select(name => (name, shippedOff.Contains(name)))]);
        for (int number = 1; number <= OnceRound; number++)
        {
            Level level = game.Open(number);
            List<List<Portion>> ways = [level.portions];
            foreach (Portion fork in level.portions.Where(portion => portion.Name.Contains("PATH_CHOICE")))
            {
                Check(level, fork.nextAlternativePortion is not null, "its fork leads nowhere");
                Check(level, fork.GetAllInChildren<SignItem>().Count == 2, "its fork has lost a sign");
                // Level.portions holds the main route only, so the branch is pieced together from
                // what comes before the fork, the fork itself and the chain that follows its
                // alternative portion.
                ways.Add([.. level.portions.TakeWhile(portion => portion != fork), fork,
                    .. From(fork.nextAlternativePortion)]);
            }
            ways.ForEach(way => CheckStops(level, way));
            ways.ForEach(way => CheckGround(level, way));
            Check(level, number == 1 || ways.TrueForAll(way => way.Exists(portion => portion.haveCoins)), "it has no coins");
            // Compares only what the two routes do not share. The first portion after the fork and
            // the last before they join again are left out, since decks are bound to be close
            // there.
            if (ways is [var main, var branch])
                CheckApart(level, Track(main.Except(branch).Skip(1)), Track(branch.Except(main).SkipLast(1)));
        }

        static IEnumerable<Portion> From(Portion? first) => first is null ? [] : From(first.nextPortion).Prepend(first);
    }

    [Fact]
    public void The_shipped_balancing_takes_no_gadget_away_and_the_campaign_shows_everything()
    {
        using var game = TestGame.AtStartScreen();
        HashSet<string> seen = [];
        for (int number = 1; number <= OnceRound; number++)
        {
            Level level = game.Open(number);
            IEnumerable<Portion> authored =
                level.portionList.Concat(level.alternativePathList.SelectMany(branch => branch.portionList));
            // Adds up the gadgets of the authored portions, branches included, and expects the
            // same number in the built level, so one taken out by thinning shows up as a
            // difference.
            Check(level, authored.Sum(LevelItemsIn) == LevelItemsIn(level), "it has more gadgets than its number allows");
            // Type names and object names go into one set, so the final check can look for
            // components and templates together.
            seen.UnionWith(level.GetAllInChildren<Component>().SelectMany(part => new[] { part.GetType().Name, part.Name }));
        }

        EnemyTemplates enemies = EnemyTemplates.Shared;
        SceneElement[] templates =
        [
            .. HostageTemplates.Shared.Group.hostages, .. enemies.Variants, .. enemies.TwoColours,
            .. enemies.WithArmour, .. enemies.Costumed,
            ItemProps.Shared.Crate, ItemProps.Shared.DropTrap, ItemProps.Shared.SwingTrap, ItemProps.Shared.PunchTrap,
        ];
        string[] kinds =
        [
            nameof(BarrelItem), nameof(BombItem), nameof(ChestItem), nameof(CoinItem), nameof(SignItem), nameof(MetaGameItem),
            nameof(Grue), nameof(Escalator), nameof(Elevator), nameof(MovingPlatform), nameof(DiamondContainer),
            nameof(BezierMeshBender), nameof(PolygonExtrusion), nameof(PolygonExtrusionClone), nameof(MeshAlongSplineV2),
            nameof(BezierPointSpawner), nameof(PoissonDiscSpawner),
        ];
        Assert.Empty(templates.Select(template => template.Name).Concat(kinds).Except(seen));

        static int LevelItemsIn(SceneElement holder) =>
            holder.GetAllInChildren<GameItem>().Count(item => item.itemType == ITEM_TYPE.LEVEL_ITEM);
    }

    [Theory]
    [InlineData(26)]
    [InlineData(33)]
    [InlineData(40)]
    public void A_level_number_builds_the_same_level_whatever_came_before(int number)
    {
        List<string> first;
        // The first game is disposed of before the second starts. That one differs in seed,
        // starting level and frame rate and is played up to a stop, so anything carried over into
        // building would show.
        using (var game = TestGame.Booted(new() { Level = number, Host = new() { Seed = 1 } }))
            first = Describe(game.Open(number));

        using var other = TestGame.Booted(new() { Level = 19, Host = new() { Seed = 2, FramesPerSecond = 144 } });
        other.ReachStop();
        Assert.Equal(first, Describe(other.Open(number)));

        // Lists parts in order by full name. Enemies and waypoints also get their flat position in
        // whole units, so tiny differences in placement mostly do not count.
        static List<string> Describe(Level level) =>
        [
            .. level.GetAllInChildren<Component>()
                .Where(part => part is Ennemy or GameItem or Waypoint or HostageParent
                    || part.GetInParents<BackgroundElement>() is not null)
                .Select(part => $"{part.SceneObject.FullName} {(part is Ennemy or Waypoint ? part.Transform.Position.Flat.ToString("0") : "")}"),
        ];
    }

    [Fact]
    public void The_catalogue_keeps_the_portions_of_the_latest_levels_and_lets_the_others_go()
    {
        using var game = TestGame.AtStartScreen();
        PortionCatalogue catalogue = PortionCatalogue.Shared;
        Scenery castle = Sceneries.Shared.Named("castle")!;
        Portion Template(string name) => catalogue.Find(name)!(castle);

        Portion start = Template("Start"), loner = Template("Loner");
        List<string> others = [.. catalogue.Names.Except(["Start", "Loner"])];
        // With no more names than the cache keeps, Loner might never be pushed out and the last
        // assertion would prove nothing.
        Assert.True(others.Count > PortionCatalogue.PortionsKept);
        foreach (string name in others)
        {
            Template(name);
            // Asking for Start after each other portion keeps it recent, so it must remain the
            // same object. Loner is not asked for again until the end and must have been built
            // anew.
            Assert.Same(start, Template("Start"));
        }
        Assert.NotSame(loner, Template("Loner"));
    }

    [Fact]
    public void Both_lists_have_six_whole_palettes_whose_enemies_stand_out()
    {
        using var game = TestGame.AtStartScreen();
        ColorManager colors = GameplayAssets.Shared.Colors;
        Assert.Equal((6, 6), (colors.levelColors_1.Count, colors.levelColors_2.Count));
        foreach (StringColorDictionary palette in
            colors.levelColors_1.Concat(colors.levelColors_2).Select(one => one.stringColorDictionary))
        {
            // Both key lists are sorted, so a missing or extra colour fails but the order does not
            // matter.
            Assert.Equal(colors.keys.Order(), palette.Keys.Order());
            // The enemy colour must be at least 0.5 away from each colour it can stand against.
            // For four channels between 0 and 1 the distance cannot exceed 2, so the lower bound
            // is the one that matters.
            foreach (string behind in (string[])[PaletteKeys.Ground, PaletteKeys.SkyTop, PaletteKeys.SkyBottom,
                PaletteKeys.Decor])
                Assert.InRange(Vector4.Distance(palette[PaletteKeys.Enemy].ToVector(), palette[behind].ToVector()), 0.5f, 2);
        }
    }

    static void Check(Level level, bool rule, string otherwise) => Assert.True(rule, $"{level.Name}: {otherwise}.");

    /// <summary>
    /// Waypoints without a fight have no path, and OfType drops them along with anything that is
    /// not a Path.
    /// </summary>
    static IEnumerable<Path> Stops(List<Portion> way) =>
        way.SelectMany(portion => portion.waypointList).Select(waypoint => waypoint.pathToActivate).OfType<Path>();

    static void CheckStops(Level level, List<Portion> way)
    {
        List<Waypoint> all = [.. way.SelectMany(portion => portion.waypointList)];
        // Last throws on a way with no stops, so a way needs at least one for the checks to run.
        bool endsAtChest = Stops(way).Last().GetInChildren<ChestItem>() is not null;
        Check(level, endsAtChest == level.isBonusLevel, "only bonus levels end at a chest, and all of them do");
        Check(level, endsAtChest || all[^1] is { stop: true, pathToActivate: null },
            "it does not end in a stop without a fight");
        // The final waypoint is left out because it may stop without a fight, as the check before
        // demands of levels without a chest.
        Check(level, all.SkipLast(1).All(waypoint => waypoint.stop == waypoint.pathToActivate.Exists()),
            "a stop and its fight are apart");
        Check(level, !all[0].stop && way.TrueForAll(portion => portion.EndPos.pathToActivate is null),
            "a fight stands on an end");
        Check(level, !all.SelectMany(waypoint => waypoint.alternativeWaypoints).Any(waypoint => waypoint.stop),
            "a connector holds a stop");
        foreach (Path stop in Stops(way))
        {
            Check(level, stop.GetAllInChildren<Component>().Exists(part => part is Ennemy or SignItem or ChestItem),
                $"{stop} is empty");
            Check(level, stop.GetAllInChildren<BombItem>().TrueForAll(bomb =>
                bomb is { doDamage: > 0, grabItemToThrowIt: true }), "a bomb is a dud");
            Check(level, stop.GetAllInChildren<BarrelItem>().TrueForAll(barrel => barrel.dontGrabItem),
                "a barrel can be grabbed");
        }
    }

    /// <summary>Every walk and every enemy has a floor, well above the sea, and the route never runs into itself.</summary>
    static void CheckGround(Level level, List<Portion> way)
    {
        // Portions with an elevator or an added alternative path are left out of the walk samples,
        // but their enemies still need a floor.
        IEnumerable<Vector3> feet = Track(way.Where(portion => portion.GetInChildren<Elevator>() is null
            && !portion.waypointList.Exists(w => w.addAlternativePath)))
            .Concat(way.SelectMany(portion => portion.GetAllInChildren<Ennemy>()).Select(enemy => enemy.Transform.Position));
        foreach (Vector3 foot in feet)
        {
            // The sphere starts 1.5 above the foot and travels 2.2 down, so with its radius of 0.2
            // it finds ground down to about 0.9 below the foot. Starting higher up allows for a
            // floor slightly above it.
            bool floor = PhysicsWorld.SphereCast(new Ray(foot + Vector3.Up * 1.5f, Vector3.Down), 0.2f, out _, 2.2f,
                LayerMask.Of(LayersInt.GROUND));
            Check(level, floor && foot.Y > Scenery.WaterLevel + 8, $"there is no dry floor at {foot}");
        }
        // The range end is exclusive, so portion 5 is compared with 0, 1 and 2. The two just
        // before it are skipped, as they are naturally near, which is why the loop starts at 3.
        for (int i = 3; i < way.Count; i++)
            CheckApart(level, Track([way[i]]), Track(way[..(i - 2)]));
    }

    /// <summary>
    /// Heights are ignored, so a deck passing over another fails as well. Only sampled points are
    /// compared, and an empty list passes.
    /// </summary>
    static void CheckApart(Level level, List<Vector3> one, List<Vector3> other) =>
        Check(level, one.TrueForAll(a => other.TrueForAll(b => Vector3.Distance(a.Flat, b.Flat) > 14)),
            "two of its decks overlap");

    /// <summary>Points along whatever is walked and not jumped.</summary>
    static List<Vector3> Track(IEnumerable<Portion> portions) =>
    [
        .. portions.SelectMany(portion => portion.waypointList.Zip(portion.waypointList.Skip(1)))
            .Where(leg => !leg.First.jump)
            .SelectMany(leg => ((float[])[0.1f, 0.5f, 0.9f]).Select(share =>
                Vector3.Lerp(leg.First.Transform.Position, leg.Second.Transform.Position, share))),
    ];
}
