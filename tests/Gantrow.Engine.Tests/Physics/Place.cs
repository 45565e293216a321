/*
 * Builds the floors, shapes and bodies that the physics tests share. Fixed makes an object with a
 * collider, and Loose adds a Witness and a RigidBody to one, so its contacts are recorded from the
 * first step.
 */
namespace Gantrow.Engine.Tests;

/// <summary>Puts physical things into the running scene.</summary>
static class Place
{
    public static T Fixed<T>(T collider, Vector3 at, int layer = 0) where T : Collider
    {
        // Position and layer are set before the collider is added, so it never exists at the
        // origin or on the wrong layer.
        SceneObject thing = SceneObject.Create(typeof(T).Name);
        (thing.Transform.Position, thing.Layer) = (at, layer);
        return thing.Add(collider);
    }

    public static RigidBody Loose(Collider collider, Vector3 at, bool gravity = true, int layer = 0)
    {
        SceneObject thing = Fixed(collider, at, layer).SceneObject;
        thing.Add<Witness>();
        return thing.Add(new RigidBody { UseGravity = gravity });
    }

    /// <summary>With its top at y = 0.</summary>
    public static BoxCollider Floor() => Fixed(new BoxCollider { Size = new(100, 1, 100) }, new(0, -0.5f, 0));

    /// <summary>
    /// A body dropped at x = 1, z = 0 comes down over the second triangle, wound the opposite way
    /// to the first.
    /// </summary>
    public static MeshCollider MeshFloor() => Fixed(new MeshCollider
    {
        // One triangle of each winding, and one without area.
        Mesh = new([new(-9, 0, -9), new(-9, 0, 9), new(9, 0, 9), new(9, 0, -9)], [0, 1, 2, 0, 3, 2, 1, 1, 1]),
    }, default);

    /// <summary>
    /// The shapes are one unit across, so they rest with their centres at about 0.5. Any name not
    /// listed gives a mesh that is not convex.
    /// </summary>
    public static Collider Shape(string kind) => kind switch
    {
        "sphere" => new SphereCollider(),
        "box" => new BoxCollider(),
        "capsule" => new CapsuleCollider { Height = 1.001f },
        _ => new MeshCollider { Mesh = new(Mesh.Cube.Positions, Mesh.Cube.Triangles), IsConvex = kind == "hull" },
    };
}

/// <summary>
/// Entries are kept in order of arrival and never removed, so repeated meetings can be counted.
/// </summary>
sealed class Witness : Component, IContactListener, ITriggerListener
{
    [NotAuthored] public List<Contact> Contacts { get; } = [];

    [NotAuthored] public List<Collider> Entered { get; } = [];

    public void OnCollisionEnter(Contact contact) => Contacts.Add(contact);

    public void OnTriggerEnter(Collider other) => Entered.Add(other);
}
