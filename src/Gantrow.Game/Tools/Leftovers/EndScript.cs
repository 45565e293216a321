/*
 * Builds a strip of cubes with rigid bodies and later throws them apart with random pushes. DOIT
 * makes the cubes as children and collects their bodies in the list; DOExplosion starts a routine
 * that goes through that list, so it has nothing to move until DOIT has run. The fields force and
 * rot set how hard the cubes are thrown and spun.
 */
namespace Stallbeck;

/// <summary>A chequered floor across the finish, which bursts into tumbling cubes when the player crosses it.</summary>
public sealed class EndScript : Component
{
    const int HalfWidth = 50, HalfDepth = 1;

    public required Material cubeWhite, cubeBlack;
    public List<RigidBody> list = [];
    public float force = 1000, rot = 1000;

    /// <summary>Lays three rows of a hundred and one unit cubes, each held in place until the burst.</summary>
    public void DOIT()
    {
        for (int z = -HalfDepth; z <= HalfDepth; z++)
        {
            for (int x = -HalfWidth; x <= HalfWidth; x++)
            {
                SceneObject cube = SceneObject.AddChild("Cube", new(x, 0, z));
                cube.Layer = LayersInt.END;
                // The sum of the coordinates picks the colour, so neighbours differ: (0, 0) is
                // white, (1, 0) and (0, -1) are black.
                cube.Add(new MeshRenderer(Mesh.Cube, int.IsOddInteger(x + z) ? cubeBlack : cubeWhite));
                cube.GetOrAdd<BoxCollider>();
                RigidBody body = cube.GetOrAdd<RigidBody>();
                body.IsKinematic = true;
                list.Add(body);
            }
        }
    }

    public Routine DOExplosion(Vector3 positionPlayer) => StartRoutine(Explode(positionPlayer));

    IEnumerator<Wait> Explode(Vector3 positionPlayer)
    {
        foreach (RigidBody body in list)
        {
            if (!body.Exists())
                continue;
            // A kinematic body ignores forces, so this has to come before the pushes.
            body.IsKinematic = false;
            body.AddForce(Vector3.Normalize(body.Transform.Position - positionPlayer) * force);
            // With the random sideways push below, this adds up to between 0 and 2000 to the right
            // at the default force.
            body.AddForce(Vector3.Right * force);
            body.AddTorque(RandomTorque());
            body.AddForce(Vector3.Up * OVRandom.RandomRange(0.3f * force, force));
            body.AddForce(Vector3.Right * OVRandom.RandomRange(-force, force));
            body.AddForce(Vector3.Forward * OVRandom.RandomRange(-force, force));
            body.AddTorque(RandomTorque());
        }
        yield return Wait.Frame;
    }

    Vector3 RandomTorque() => new(rot * OVRandom.RandomValue(), rot * OVRandom.RandomValue(), rot * OVRandom.RandomValue());
}
