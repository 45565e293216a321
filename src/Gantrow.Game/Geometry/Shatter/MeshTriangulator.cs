/*
 * Breaks a rendered mesh into one loose body per kept triangle. Both public entry points go
 * through Shatter, differing in the layer they give the shards and in the test that decides which
 * triangles stay. Shatter hides the source, has Cut make a small mesh for each kept triangle, and
 * gives it a box, a push and a limited life.
 */
namespace Gantrow.Game.Geometry;

/// <summary>Hides an object and throws the triangles of its mesh outward as short-lived bodies.</summary>
public static class MeshTriangulator
{
    const float destroySeconds = 5;
    const float explosionForce = 1500;
    const float WeakestForce = 50;
    const float BlastRadius = 50;
    const float ThinnestShard = 0.01f;

    public static void Triangulate(Transform transform) =>
        Shatter(transform, LayersInt.ObstacleExploded, static () => true);

    internal static void Shatter(Transform transform, int layer, Func<bool> keepsTriangle)
    {
        if (transform.Get<MeshRenderer>() is not { Mesh: { } mesh } renderer)
        {
            Log.Error($"{transform.SceneObject.FullName} shows no mesh to shatter.");
            return;
        }
        // The source is hidden before any triangle is tested, so it disappears even when the test
        // keeps none.
        transform.SceneObject.SetActive(false);
        for (int triangle = 0; triangle < mesh.Triangles.Length / 3; triangle++)
        {
            // The test runs once per triangle, so a random one decides afresh for each.
            if (!keepsTriangle())
                continue;
            var shard = new SceneObject($"Tiangle{triangle}") { Layer = layer };
            shard.Transform.LocalPosition = transform.Position;
            shard.Transform.LocalRotation = transform.Rotation;
            shard.Transform.LocalScale = transform.LocalScale;
            // Triangle 2, for example, takes entries 6, 7 and 8 of the index list.
            Mesh face = Cut(mesh, mesh.Triangles[(3 * triangle)..(3 * triangle + 3)]);
            shard.Add(new MeshRenderer(face, renderer.SharedMaterial) { ColorOverride = renderer.ColorOverride });
            // A triangle lying flat along an axis has bounds of zero size there, so each side of
            // the box is at least 0.01.
            var size = Vector3.Max(face.Bounds.Size, new(ThinnestShard));
            shard.Add(new BoxCollider { Center = face.Bounds.Center, Size = size });
            RigidBody body = shard.Add<RigidBody>();
            SceneManager.ActiveScene.Add(shard);
            body.AddExplosionForce(Chance.Range(WeakestForce, explosionForce), transform.Position.Flat, BlastRadius);
            shard.Destroy(destroySeconds);
        }
    }

    /// <summary>One triangle, in both windings so that it shows from either side.</summary>
    static Mesh Cut(Mesh mesh, int[] corners)
    {
        return new("Shard")
        {
            Positions = Pick(mesh.Positions),
            Normals = Pick(mesh.Normals),
            Uvs = Pick(mesh.Uvs),
            Colors = Pick(mesh.Colors),
            Triangles = [0, 1, 2, 2, 1, 0],
        };

        // Corners are copied out in order, so the shard's vertices are 0, 1 and 2; a channel the
        // mesh lacks stays empty.
        T[] Pick<T>(T[] channel) => channel.Length == 0 ? [] : Array.ConvertAll(corners, corner => channel[corner]);
    }
}

/// <summary>A lighter shatter, which keeps three triangles in ten.</summary>
public static class MeshTriangulatorIO
{
    public static void Triangulate(Transform transform) => MeshTriangulator.Shatter(
        transform, LayersInt.Default, static () => OVRandom.GetRandom100("MeshTriangulator") < 30);
}
