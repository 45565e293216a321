/*
 * Builds a raft that MovingPlatform carries between two points, with rotors and three copies of
 * the coin template as its children, so that they travel with it. A looping clip on the root calls
 * Move on a timetable, and the shared game-started channel calls OnGameStarted. The waypoints hang
 * from the root, so they stay put while the raft moves.
 */
using static Gantrow.Content.ItemPaint;

namespace Gantrow.Content;

/// <summary>A platform on two rotors that crosses the route again and again with coins on board.</summary>
static class CoinFerries
{
    const float Height = 4.6f;
    const float Reach = 3.2f;
    const float CrossingSeconds = 2.2f;

    public static SceneObject Make()
    {
        var root = new SceneObject("Coin ferry");
        Transform left = root.AddChild("Left", at: new(-Reach, Height, 0)).Transform;
        // Starts on the left waypoint, which is also given as currentWaypoint below; the two must
        // agree.
        SceneObject raft = root.AddMesh("Raft", RaftMesh(), Toy, at: left.LocalPosition).SceneObject;
        raft.Add(new BlobShadow { Radius = 1.6f, Opacity = 0.25f });

        Mesh blades = new MeshBuilder()
            .Ellipsoid(new(1.05f, 0.07f, 0.2f), color: Danger, sides: 8)
            .Ellipsoid(new(0.2f, 0.07f, 1.05f), color: Danger, sides: 8)
            .Sphere(0.17f, color: Ink, sides: 6)
            .Build("Rotor");
        foreach (float side in (float[])[-2.7f, 2.7f])
            raft.AddMesh("Rotor", blades, Toy, at: new(side, 0.62f, 0)).Spin(Vector3.Up, 900, eitherWay: true);
        // The coin in the template floats 1.7 above its own root, so -0.75 leaves it 0.95 above
        // the raft's centre.
        foreach (float place in (float[])[-1.2f, 0, 1.2f])
            ItemProps.Shared.Coin.Instantiate(raft.Transform).Transform.LocalPosition = new(place, -0.75f, 0);

        root.Add(new MovingPlatform
        {
            waypointOne = left,
            waypointTwo = root.AddChild("Right", at: new(Reach, Height, 0)).Transform,
            currentWaypoint = left,
            timeToMove = CrossingSeconds,
            platformRigidbody = raft.Add(new RigidBody { IsKinematic = true }),
        }).On(Channels.Shared.GameStarted, static platform => platform.OnGameStarted());
        // The loop lasts 2.8 seconds: Move is called at 0.1, the crossing of 2.2 ends at 2.3, and
        // 0.6 of rest follows until the next call at 2.9. A loop shorter than the crossing would
        // call Move in mid-flight.
        root.Loop(new AnimationClip("Timetable", CrossingSeconds + 0.6f, loops: true).Event<MovingPlatform>(0.1f,
            static platform => platform.Move()));
        return root;
    }

    static Mesh RaftMesh() => new MeshBuilder()
        .Box(new(4, 0.45f, 1.8f), 0.18f, color: Cream)
        .Box(new(3.4f, 0.5f, 1.4f), 0.2f, at: new(0, -0.35f, 0), color: Color.Hex(0x2F9BF2))
        .Capsule(0.13f, 5.6f, turn: AlongX, color: Steel, sides: 6)
        .Capsule(0.34f, 1.1f, at: new(-2.7f, 0, 0), color: Warning, sides: 10)
        .Capsule(0.34f, 1.1f, at: new(2.7f, 0, 0), color: Warning, sides: 10)
        .Build("Raft");
}
