/*
 * Places copies of a level's portion templates end to end, for the main route and for the branches
 * that leave it. Both entry points go through Chain, which places and links the copies, and they
 * call Init only once the linking is done. LayBranch reads level.portions, so the main route must
 * be laid and stored there first.
 */
namespace Gantrow.Game.Gameplay;

/// <summary>Lays portions so that each one's first waypoint lies on the last of the one before, facing the same way.</summary>
static class RouteLayout
{
    public static List<Portion> LayMainRoute(Level level)
    {
        Portion first = level.portionList[0];
        // Chain takes the start waypoint's rotation out again, so the first portion keeps its
        // template's own.
        Quaternion facing = first.Transform.Rotation * first.startPos.Transform.LocalRotation;
        List<Portion> route = Chain(level, level.portionList, level.position, facing);
        route.ForEach(portion => portion.Init(level));
        return route;
    }

    public static void LayBranch(Level level, AlternativePath branch)
    {
        if (level.portions.ElementAtOrDefault(branch.addAltPathAtIndex) is not { } fork)
            return;
        branch.portions = [];
        // The fork itself counts: with index 2, portions 0, 1 and 2 are summed.
        branch.totalDistance = level.portions.Take(branch.addAltPathAtIndex + 1).Sum(portion => portion.portionLength);
        foreach (Waypoint point in fork.waypointList.Where(waypoint => waypoint.addAlternativePath))
        {
            Transform joint = point.alternativeWaypoints[^1].Transform;
            List<Portion> laid = Chain(level, branch.portionList, joint.Position, joint.Rotation);
            branch.portions.AddRange(laid);
            fork.nextAlternativePortion = laid[0];
            fork.alternativePath = branch;

            // A branch that ends on the main route's last template keeps its own ending; any other
            // is joined to the ending already laid, before Init runs.
            if (branch.portionList[^1] != level.portionList[^1])
            {
                Rejoin(laid[^1], level.portions[^1]);
                branch.totalDistance += level.portions[^1].portionLength;
            }
            laid.ForEach(portion => portion.Init(level));
            branch.totalDistance += laid.Sum(portion => portion.portionLength);
        }
    }

    static List<Portion> Chain(Level level, List<Portion> templates, Vector3 joint, Quaternion facing)
    {
        List<Portion> chain = [];
        foreach (Portion template in templates)
        {
            // Placed before it wakes, so that its bodies and items never see the origin.
            Transform start = template.startPos.Transform;
            // Undoes the start's own turn: facing 90° with a start turned 30° about the same axis
            // gives 60°.
            Quaternion rotation = facing * Quaternion.Conjugate(start.LocalRotation);
            // Puts the start waypoint, not the portion's origin, on the joint: unrotated at scale
            // 1, a start at z 2 and a joint at z 10 give z 8.
            Vector3 position = joint - rotation * start.LocalPosition * level.Transform.WorldScale.X;
            Portion portion = template.Instantiate(position, rotation, level.Transform);
            chain.LastOrDefault()?.nextPortion = portion;
            chain.Add(portion);
            (joint, facing) = (portion.EndPos.Transform.Position, portion.EndPos.Transform.Rotation);
        }
        return chain;
    }

    static void Rejoin(Portion last, Portion ending)
    {
        Transform end = last.EndPos.Transform;
        end.Position = ending.startPos.Transform.Position;
        // Needs the position set just above, and at least two waypoints.
        end.Forward = (end.Position - last.waypointList[^2].Transform.Position).Flat;
        last.nextPortion = ending;
    }
}
