namespace Gantrow.Content;

/// <summary>What the machines have in common.</summary>
static class MachineKit
{
    /// <summary>How far down a leg goes: under the sea, even from a route that has climbed.</summary>
    public const float Footing = -40;

    /// <summary>A box that responds once, when the player's body, 1.6 in radius, first reaches it.</summary>
    public static Response AddTripwire(this SceneObject parent, string name, Vector3 at)
    {
        SceneObject wire = parent.AddChild(name, at);
        wire.Layer = LayersInt.PLAYERDETECTIONZONE;
        BoxCollider zone = wire.Add(new BoxCollider { IsTrigger = true, Size = new(4, 0.5f, 0.5f) });
        return wire.Add(new OnPlayerEnterEvent { triggerCollider = zone }).onPlayerTriggerEnter;
    }

    /// <summary>Keeps a part turning, at a speed in degrees per second.</summary>
    public static void Spin(this SceneElement part, Vector3 axis, float speed, bool eitherWay = false) =>
        part.SceneObject
        .Add(new ConstantRotation { axis = axis, rotSpeed = speed, rot = true, randomizeDirection = eitherWay })
        .On(Channels.Shared.PhysicsStepWithFlag, static (rotation, started) => rotation.ONPhysicsStep(started));

    public static void Loop(this SceneElement part, AnimationClip clip) =>
        part.SceneObject.Add(new ClipPlayer { DefaultClip = clip, PlaysOnEnable = true });

    /// <summary>A square leg from a height down to the footing.</summary>
    public static MeshBuilder Leg(this MeshBuilder mesh, Vector3 top, float thickness, Color? color = null) =>
        mesh.Box(new(thickness, top.Y - Footing, thickness), thickness / 8, at: top with { Y = (top.Y + Footing) / 2 },
            color: color);
}
