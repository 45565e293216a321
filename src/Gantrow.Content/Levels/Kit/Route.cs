namespace Gantrow.Content;

/// <summary>
/// The vocabulary that portions are written in. It builds ahead of a cursor, which starts at the origin facing z and
/// moves to the far end of each piece. Angles are in degrees to the right; a mirrored route swaps right and left.
/// </summary>
sealed class Route
{
    public const float Width = 8;

    const float TurnRadius = 6;

    /// <summary>How far from its stop the player is when the enemies start to walk.</summary>
    const float WarningDistance = 6;

    readonly Scenery scenery;
    readonly float side;
    List<Waypoint> waypoints;
    Vector3 position;
    float heading;

    public Route(Portion portion, Scenery scenery, bool mirrored)
    {
        (Portion, this.scenery, side, waypoints) = (portion, scenery, mirrored ? -1 : 1, portion.waypointList);
        portion.SceneObject.Add(new PathDrawer { path = portion });
        Mark();
    }

    public Portion Portion { get; }

    /// <summary>The stop that was laid last.</summary>
    public Path? LastStop { get; private set; }

    Quaternion Facing => Quaternion.Euler(0, heading, 0);

    /// <summary>Lengths are even, so that the tiles line up.</summary>
    public Route Walkway(float length) => Deck(Width, length);

    /// <summary>Up, or down for a negative rise.</summary>
    public Route Stairs(float rise) => Deck(Width, 2 * MathF.Ceiling(MathF.Abs(rise) * 1.3f), rise);

    public Route Turn(float angle)
    {
        float reach = ReachOf(TurnRadius);
        Vector3 entry = position;
        Step(reach).Lay(scenery.Decks.Round(TurnRadius, 180, angle * side));
        Vector3 centre = position;
        Face(angle).Step(reach);
        Mark(Vector3.Lerp((entry + position) / 2, centre, 0.5f), heading - angle * side / 2);
        return Mark();
    }

    /// <summary>A wide, even curve.</summary>
    public Route Bend(float angle) => Follow(CurvedPieces.Shared.Bend(angle * side));

    /// <summary>A piece that brings its own floor and says how it is walked. It is never mirrored.</summary>
    public Route Follow(RoutePiece piece)
    {
        Transform entry = Place(piece.Template).Transform;
        float entryHeading = heading;
        foreach (RouteMark mark in piece.Marks)
        {
            (position, heading) = (entry.TransformPoint(mark.At), entryHeading + mark.Heading);
            Mark();
            waypoints[^1].jump = mark.Jump;
        }
        return this;
    }

    /// <summary>A gap with a launch pad before it and a landing after it.</summary>
    public Route Jump(float gap, float rise = 0, float aside = 0)
    {
        TakeOff().Step(gap, rise, aside).Lay(scenery.Decks.Straight(Width, 4));
        return Step(2).Mark().Step(2).Mark();
    }

    /// <summary>Ends the portion with a long jump to wherever the next one begins.</summary>
    public Route Leap(float gap, float aside = 0)
    {
        Portion.jumpHeight = 6;
        Portion.SceneObject.Add(new PathParabola { jumpHeight = Portion.jumpHeight });
        return TakeOff().Step(gap, 0, aside).Mark();
    }

    public Route Gate() => Show(scenery.Gate);

    /// <summary>A row of coins ahead, which the player collects by walking through them.</summary>
    public Route Coins(int count)
    {
        for (int i = 0; i < count; i++)
            Place(RoutePieces.Shared.TrailCoin, new(i % 2 == 0 ? -0.9f : 0.9f, 0, 2 + i * 2));
        return this;
    }

    /// <summary>A key to the chest room, in the levels in which one is due.</summary>
    public Route Key() => Pickup(RoutePieces.Shared.KeySpot);

    /// <summary>Something in the middle of the way, for the player to walk through.</summary>
    public Route Pickup(SceneElement template, float ahead = 0)
    {
        Place(template, new(0, 0, ahead));
        return this;
    }

    /// <summary>Scenery that belongs to this portion. The level's own landmarks keep clear of it.</summary>
    public Route Ornament(SceneObject template, float aside = 0, float ahead = 0, float below = 0)
    {
        Place(template, new(aside, -below, ahead)).GetOrAdd<BackgroundElement>();
        return this;
    }

    public Route Fight(Action<Stop> cast) => Fight(Arena.Yard, cast);

    public Route Fight(Arena arena, Action<Stop> cast)
    {
        Vector3 entry = position;
        cast(new(Step(Arena.StandsAt).Halt(), arena, side));
        position = entry;
        if (arena.IsRound)
            return Plaza(arena);

        Posts(arena.Width, ahead: 0.4f);
        float apron = arena.Rise == 0 ? 0 : Arena.Apron;
        if (apron > 0)
            Deck(arena.Width, apron);
        return Deck(arena.Width, arena.Length - apron, arena.Rise).Posts(arena.Width, ahead: -0.4f);
    }

    /// <summary>Two signs and two ways: the main route bears right, and the branch left.</summary>
    public Route Fork()
    {
        const float Radius = 8, Angle = 40;
        Vector3 entry = position;
        new Stop(Halt(), Arena.Yard, side).Signs(apart: 2.1f, ahead: 8);
        Waypoint fork = waypoints[^1];
        fork.addAlternativePath = true;
        Step(ReachOf(Radius)).Lay(scenery.Decks.Round(Radius, 180, Angle, -Angle)).Show(scenery.Post, ahead: Radius + 0.6f);

        (Vector3 centre, float straight) = (position, heading);
        foreach ((List<Waypoint> way, float angle) in new[] { (fork.alternativeWaypoints, -Angle), (waypoints, Angle) })
        {
            (waypoints, position, heading) = (way, centre, straight);
            Mark(Vector3.Lerp(entry, centre, 0.8f), heading + angle * side / 2);
            Face(angle).Step(ReachOf(Radius)).Mark().Coins(3).Walkway(10).Turn(-angle);
        }
        return this;
    }

    /// <summary>A round deck centred on the cursor: where a level begins, or where a leap comes down.</summary>
    public Route Landing() => Lay(scenery.Decks.Round(TurnRadius, 0)).Step(ReachOf(TurnRadius)).Mark();

    /// <summary>The line and the podium. Reaching it wins the level.</summary>
    public Route Finish()
    {
        const float Radius = 8;
        Show(RoutePieces.Shared.FinishLine, ahead: 1).Walkway(2);
        Mark(position + Facing * Vector3.Forward * 1.5f, heading);
        waypoints[^1].stop = true;
        return Step(ReachOf(Radius)).Lay(scenery.Decks.Round(Radius, 180)).Show(RoutePieces.Shared.Podium, ahead: 3);
    }

    /// <summary>The end of a bonus level: a stop before a chest.</summary>
    public Route Treasure()
    {
        const float Radius = 8;
        new Stop(Step(1).Halt(), Arena.Yard, side).Put(ItemProps.Shared.Chest, 0, 7.5f);
        Step(ReachOf(Radius) - 1).Lay(scenery.Decks.Round(Radius, 180)).Show(RoutePieces.Shared.Canopy, ahead: 2).Mark();
        return this;
    }

    /// <summary>Puts a copy of a template somewhere from the cursor, facing along the route.</summary>
    T Place<T>(T template, Vector3 at = default) where T : SceneElement
    {
        T copy = template.Copy();
        copy.Transform.LocalPosition = position + Facing * (at with { X = at.X * side });
        copy.Transform.LocalRotation = Facing;
        Portion.SceneObject.AddChild(copy.SceneObject);
        return copy;
    }

    /// <summary>Moves the cursor without building anything.</summary>
    Route Step(float ahead, float rise = 0, float aside = 0)
    {
        position += Facing * new Vector3(aside * side, rise, ahead);
        return this;
    }

    /// <summary>Turns the cursor without building anything.</summary>
    Route Face(float angle)
    {
        heading += angle * side;
        return this;
    }

    /// <summary>Has the player pass through the cursor.</summary>
    Route Mark() => Mark(position, heading);

    /// <summary>From the centre of a round deck to where a walkway meets its rim.</summary>
    static float ReachOf(float radius) => MathF.Sqrt(radius * radius - Width * Width / 4);

    Route Mark(Vector3 at, float yaw)
    {
        SceneObject marker = Portion.SceneObject.AddChild("Waypoint", at);
        marker.Transform.LocalEulerAngles = new(0, yaw, 0);
        waypoints.Add(marker.Add<Waypoint>());
        return this;
    }

    Route Deck(float width, float length, float rise = 0) =>
        Lay(scenery.Decks.Straight(width, length, rise)).Step(length, rise).Mark();

    Route Lay(SceneObject deck)
    {
        Place(deck);
        return this;
    }

    Route Show(Model model, float ahead = 0, float aside = 0)
    {
        model.AddTo(Portion.SceneObject, position + Facing * new Vector3(aside, 0, ahead), heading);
        return this;
    }

    Route Posts(float width, float ahead) =>
        Show(scenery.Post, ahead, -width / 2).Show(scenery.Post, ahead, width / 2);

    Route TakeOff()
    {
        Show(RoutePieces.Shared.LaunchPad, ahead: 2).Lay(scenery.Decks.Straight(Width, 4)).Step(3).Mark().Step(1);
        waypoints[^1].jump = true;
        return this;
    }

    Route Plaza(Arena arena)
    {
        float radius = arena.Width / 2, reach = ReachOf(radius);
        Step(reach).Lay(scenery.Decks.Round(radius, 180, arena.Turn * side));
        Mark(position, heading + arena.Turn * side / 2);
        return Face(arena.Turn).Step(reach).Posts(Width + 2, ahead: -0.8f).Mark();
    }

    /// <summary>Makes the cursor a stop.</summary>
    Path Halt()
    {
        if (waypoints[^1].Transform.LocalPosition != position)
            Mark();
        List<Waypoint> approach = waypoints[Math.Max(waypoints.FindLastIndex(waypoint => waypoint.stop), 0)..];
        float length = approach.Zip(approach.Skip(1))
            .Sum(leg => Vector3.Distance(leg.First.Transform.LocalPosition, leg.Second.Transform.LocalPosition));

        Path stop = LastStop = Place(RoutePieces.Shared.Stop);
        stop.triggerEnemiesAtThisPercentage = float.Clamp01(1 - WarningDistance / length);
        (waypoints[^1].stop, waypoints[^1].pathToActivate) = (true, stop);
        return stop;
    }
}
