/*
 * Builds an elevator piece of the route for a given rise, with its origin at the near edge of the
 * floor. Make sets up a fixed tower, a car that carries the floor and cage, and two tripwires: the
 * first makes the Elevator follow the player and the second makes it stop. It returns the root
 * together with the marks that the walk follows. LevelProps keeps one piece for each rise.
 */
using static Gantrow.Content.ItemPaint;

namespace Gantrow.Content;

/// <summary>An open elevator in a tower of four striped posts, between two heights of the route.</summary>
static class Lifts
{
    const float Size = 8;
    const float Headroom = 8;

    public static RoutePiece Make(float rise)
    {
        WorldMaterials world = WorldMaterials.Shared;
        var root = new SceneObject("Lift");
        var middle = new Vector3(0, 0, Size / 2);
        root.AddMesh("Tower", TowerMesh(rise), world.Accent, at: middle);

        // The car's own object rides just under the player's, which is 1 above the floor.
        Vector3 overFloor = Vector3.Up * (1 - Elevator.RideDepth), landing = middle + Vector3.Up * rise;
        SceneObject car = root.AddChild("Car", middle + overFloor);
        Mesh slab = new MeshBuilder().Box(new(Size, 0.6f, Size), 0.12f, at: new(0, -0.3f, 0)).Build("Floor");
        // Moving the floor back down by overFloor cancels the car's own offset, so the slab's
        // upper face starts level with the route at y 0. The destination has the same offset, so
        // it ends level at the rise.
        SceneObject floor = car.AddMesh("Floor", slab, world.Tiles[0], at: -overFloor).SceneObject;
        floor.Layer = LayersInt.GROUND;
        floor.Add(new BoxCollider { Center = new(0, -0.3f, 0), Size = new(Size, 0.6f, Size) });
        floor.Add(new Ground { rendererCubeTop = floor.Require<MeshRenderer>() });
        floor.AddMesh("Cage", CageMesh(), Toy);

        Elevator elevator = car
            .Add(new Elevator { destination = root.AddChild("Landing", landing + overFloor).Transform })
            .On(Channels.Shared.LateFrameWithFlag, static (elevator, started) => elevator.DoLateFrame(started));
        // Both wires hang on the root, not on the car, so they stay at their own heights while the
        // car travels. They lie at z 3 and z 7.6, and the walk climbs at z 4, so the second is met
        // only on the way off.
        root.AddTripwire("On board", middle + new Vector3(0, 1, -1))
            .Add(elevator, static elevator => elevator.FollowPlayer());
        root.AddTripwire("Stepping off", landing + new Vector3(0, 1, 3.6f))
            .Add(elevator, static elevator => elevator.StopFollowing());

        // The walk is a curve through its marks: those close to each corner keep it from swinging wide.
        Vector3 step = Vector3.Forward, climb = Vector3.Up * MathF.Sign(rise);
        // For a rise of 6 the marks are (0, 0, 3), (0, 0.5, 4), (0, 5.5, 4), (0, 6, 5) and (0, 6,
        // 8). The sign in climb keeps the inner two between the floors when the lift goes down. In
        // the last mark middle serves as an offset of half the floor, which reaches the far edge.
        return new(root, [new(middle - step), new(middle + climb * 0.5f), new(landing - climb * 0.5f),
            new(landing + step), new(landing + middle)]);
    }

    static Mesh TowerMesh(float rise)
    {
        const float Half = Size / 2 + 0.5f;
        float top = MathF.Max(rise, 0) + Headroom;
        var tower = new MeshBuilder();
        foreach (float side in (float[])[-Half, Half])
        {
            // Here side is first an x and then, less 1, a z: the legs stand at z -3.5 and 3.5, and
            // a beam lies across each pair. The legs' inner faces are at x 4.05, which leaves the
            // car 0.05 to pass.
            tower.Leg(new(side, top, -Half + 1), 0.9f).Leg(new(side, top, Half - 1), 0.9f)
                .Box(new(2 * Half + 1.6f, 1, 1.2f), 0.2f, at: new(0, top, side - MathF.Sign(side)))
                .Cylinder(1.3f, 0.6f, 0.15f, at: new(side, top + 0.6f, 0), turn: AlongX, sides: 12);
            // Bars go every 4 from the top to a little under the lower floor. A rise of 6 gives
            // 14, 10, 6, 2 and -2; a rise of -6 gives 8 down to -8. They close only the left and
            // right, leaving the route's way open.
            for (float height = top; height > MathF.Min(rise, 0) - 4; height -= 4)
                tower.Box(new(0.4f, 0.5f, Size - 1), 0.08f, at: new(side, height, 0));
        }
        return tower.Build("Lift tower");
    }

    static Mesh CageMesh()
    {
        const float Edge = Size / 2 - 0.3f, Stripe = Size / 12 - 0.02f;
        var cage = new MeshBuilder().Box(new(Size - 1, 0.8f, Size - 1), 0.2f, at: new(0, -0.9f, 0), color: Ink);
        foreach (float side in (float[])[-Edge, Edge])
        {
            cage.Tube([new(side, 0, -3), new(side, 1.1f, -3), new(side, 1.4f, -2.7f), new(side, 1.4f, 2.7f),
                new(side, 1.1f, 3), new(side, 0, 3)], 0.14f, color: Ink, sides: 6);
            // Twelve stripes of about 0.65 make 7.76, just inside the floor's 8. They lie 0.02
            // above the slab so that the two surfaces don't flicker.
            for (int stripe = 0; stripe < 12; stripe++)
            {
                cage.Quad(new(Stripe, 0.5f), at: new((stripe - 5.5f) * Stripe, 0.02f, side), turn: AlongZ,
                    color: stripe % 2 == 0 ? Warning : Ink);
            }
        }
        return cage.Build("Cage");
    }
}
