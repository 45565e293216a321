/*
 * Builds a spot that holds a key template, and the key itself: a model with glints, a trigger
 * zone, an inactive burst and an animator with an idle and a collect clip. The parts are tied
 * together by names: the clips reach the model through ModelName, and the move to the collect clip
 * waits for a trigger named in KeyCollectable.
 */
using static Gantrow.Content.ItemPaint;

namespace Gantrow.Content;

/// <summary>The golden key that floats over the route and opens the chest room.</summary>
static class RouteKeys
{
    /// <summary>
    /// Names the child made in Key and is how the clips in Motions address it, so both must go on
    /// using this constant.
    /// </summary>
    const string ModelName = "Model";

    /// <summary>A place on the walkway; the key itself is there only when one is due.</summary>
    public static KeySpot Spot() => new SceneObject("Key spot").Add(new KeySpot { keyTemplate = Key() });

    static KeyCollectable Key()
    {
        var root = new SceneObject("Key") { Layer = LayersInt.PLAYERDETECTIONZONE };
        SceneObject model = root.AddChild(ModelName, new(0, 1.9f, 0));
        // The tilt sits on this inner child because the clips drive the turn of the model above
        // it.
        model.AddMesh("Key", Shape(), new Material { Gloss = 0.9f, Glow = 0.55f }, turn: new(0, 0, 20));
        model.Add(new BlobShadow { Radius = 0.6f });
        model.AddChild("Glints").Add(new ParticleSystem
        {
            Loops = true,
            Duration = 1,
            Rate = 14,
            Radius = 0.9f,
            Speed = (0.2f, 0.7f),
            Size = (0.1f, 0.2f),
            Lifetime = (0.5f, 0.9f),
            ColorChoices = [Warning, Color.White],
            SizeOverLifetime = Curve.Smooth((0, 0), (0.3f, 1), (1, 0)),
        });
        // The burst hangs from the root and not from the model, so it keeps its size while the
        // collect clip shrinks the model.
        return root.Add(new KeyCollectable
        {
            Collider = root.Add(new SphereCollider { Radius = 2.6f, Center = Vector3.Up, IsTrigger = true }),
            Anim = root.Add(new Animator { Controller = Motions() }),
            Particle = root.AddChild("Burst", new(0, 2, 2.5f), active: false).Add(new ParticleSystem
            {
                Burst = 40,
                Radius = 0.4f,
                Speed = (3, 8),
                Drag = 3,
                Size = (0.08f, 0.2f),
                Lifetime = (0.4f, 0.8f),
                ColorChoices = [Warning, Color.White],
                SizeOverLifetime = Curve.Linear(1, 0),
            }),
        });
    }

    /// <summary>
    /// Both teeth start at x = 0.03 (0.26 - 0.23 and 0.21 - 0.18), inside the shaft's radius of
    /// 0.13, so no gap shows.
    /// </summary>
    static Mesh Shape() => new MeshBuilder()
        .Torus(0.4f, 0.15f, new(0, 0.6f, 0), AlongZ, Gold, sides: 16)
        .Sphere(0.2f, new(0, 0.6f, 0), Danger, sides: 10)
        .Capsule(0.13f, 1.35f, new(0, -0.4f, 0), color: Gold)
        .Cylinder(0.2f, 0.14f, 0.04f, new(0, 0.02f, 0), color: Gold, sides: 12)
        .Box(new(0.46f, 0.19f, 0.18f), 0.05f, new(0.26f, -0.86f, 0), color: Gold)
        .Box(new(0.36f, 0.19f, 0.18f), 0.05f, new(0.21f, -0.54f, 0), color: Gold)
        .Build("Key");

    /// <summary>
    /// A sine over a full turn ends where it began, so the idle loop has no jump. Collect can
    /// interrupt it at any point; at t = 1 the model has turned one and a half times and its scale
    /// is 0, and no transition leads back.
    /// </summary>
    static AnimatorController Motions() => new AnimatorController()
        .State(new AnimationClip(KeyCollectable.IDLE_ANIMATION, 2.4f, loops: true)
            .Move(ModelName, t => new(0, 0.15f * MathF.Sin(t * MathF.Tau), 0))
            .Turn(ModelName, t => new(0, 50 * MathF.Sin(t * MathF.Tau), 0)))
        // Away from the eye, which is about to pass through where it was.
        .State(new AnimationClip("Collect", 0.45f)
            .Move(ModelName, t => new(0, 2.5f * t, 4 * t))
            .Turn(ModelName, t => new(0, 540 * t, 0))
            .Scale(ModelName, t => 1 - t * t))
        .FromAny("Collect", When.Trigger(KeyCollectable.COLLECT_TRIGGER));
}
