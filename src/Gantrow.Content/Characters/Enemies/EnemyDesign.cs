/*
 * Assembles an enemy template round an EnemyBody: physics, shadow, animation, hit reactions,
 * player detection and anchors for things it holds or wears. The constructor does all the wiring
 * and leaves a plain enemy. The methods after it restyle that enemy by sphere name and return the
 * same design, so calls can be chained. They take effect at once and in order, so a later paint
 * covers an earlier one.
 */
namespace Gantrow.Content;

/// <summary>Makes a working, wired enemy template of a given build, and then dresses it.</summary>
sealed class EnemyDesign
{
    /// <summary>Any wider, and the player would hold it off before its spheres are close enough to end the run.</summary>
    const float WidestBumper = 0.8f;

    /// <summary>
    /// Body comes first because everything else is attached to it. AddReactions runs inside the
    /// initialiser of Enemy and so may use only Body, while AddDetector and AddAnchors need Enemy
    /// and have to follow.
    /// </summary>
    public EnemyDesign(string name, Proportions build)
    {
        var root = new SceneObject(name) { Layer = LayersInt.Crowd };
        Body = new(root, build);
        // Half the width of the figure in world units. At scale 1.2 and shoulders 1 it is 0.84:
        // the bumper is then held to 0.8, while the shadow, at 1.092, and the detector use the
        // full value.
        float girth = 0.7f * build.Scale * build.Shoulders;
        SceneObject shadow = root.AddChild("Shadow");
        shadow.Add(new BlobShadow { Radius = girth * 1.3f });

        // The spheres belong to a kinematic body: they shove what they meet, and nothing shoves the enemy.
        RigidBody figure = Body.Root.Add(new RigidBody { IsKinematic = true });
        Body.Root.Add<ClipPlayer>();
        Enemy = root.Add(new Ennemy
        {
            ennemySpeed = EnemyTuning.Shared.Speed,
            ennemyDeath = Channels.Shared.EnemyDied,
            ennemyAnimator = root.Add(new EnnemyAnimator { ennemyAnimator = Body.Root.Add<Animator>() }),
            ennemyRenderingRoot = Body.Root.Transform,
            leap = Body.Leap.Transform,
            shadow = shadow.Transform,
            head = Body.Head,
            faceRenderer = Body.Head.ballRenderer,
            rigidBodies = [figure],
            _rigidbody = root.Add(new RigidBody
            {
                UseGravity = false,
                Mass = 20,
                LinearDamping = 2.5f,
                Constraints = BodyConstraints.FreezeRotation,
            }),
            bumper = root.Add(new CapsuleCollider { Radius = MathF.Min(girth, WidestBumper), Height = 12, Friction = 0 }),
            hitReaction = AddReactions(),
            bulletForceAttenuation = 0.045f,
            recoveryTime = EnemyClips.ReactionSeconds,
            timeToFinish = 0.45f,
        });
        AddDetector(girth);
        AddAnchors();

        // The enemy is handed to each static handler as an argument, so nothing is captured.
        Enemy.On(Channels.Shared.FrameWithFlag, static (enemy, started) => enemy.DoUpdate(started))
            .On(Channels.Shared.PhysicsStepWithFlag, static (enemy, started) => enemy.DoPhysicsStep(started))
            .On(Channels.Shared.GameOver, static enemy => enemy.OnGameOver());
    }

    public Ennemy Enemy { get; }

    public EnemyBody Body { get; }

    public EnemyDesign With(Action<Ennemy> tune)
    {
        tune(Enemy);
        return this;
    }

    public EnemyDesign Paint(Material material, params string[] spheres) =>
        Paint(material, ball => spheres.Contains(ball.Name));

    /// <summary>
    /// Touches only the spheres' own renderers, so worn meshes keep their cloth. The head is among
    /// the balls and loses its face material if it is matched.
    /// </summary>
    public EnemyDesign Paint(Material material, Func<Ball, bool> which)
    {
        foreach (Ball ball in Body.Balls.Where(which))
            ball.ballRenderer.SharedMaterial = material;
        return this;
    }

    /// <summary>Paints it all over in a colour that no palette changes.</summary>
    public EnemyDesign Costume(Material material) => Paint(material, _ => true).With(enemy => enemy.dontUpdateColors = true);

    /// <summary>Steel, off which darts bounce.</summary>
    public EnemyDesign Armour(params string[] spheres) => Mark(BallType.STRONG_POINT, EnemyTuning.Shared.Steel, spheres);

    public EnemyDesign WeakPoint(params string[] spheres) => Mark(BallType.WEAK_POINT, EnemyTuning.Shared.WeakPoint, spheres);

    /// <summary>Fixes a mesh to spheres, with which it flies off. It is measured against a sphere of radius 0.5.</summary>
    public EnemyDesign Wear(Mesh mesh, params string[] spheres)
    {
        // A name that matches no sphere is passed over without an error, here as in Paint and
        // Mark.
        foreach (Ball ball in Body[spheres])
            ball.SceneObject.AddMesh(mesh.Name, mesh, Outfits.Shared.Cloth);
        return this;
    }

    /// <summary>
    /// Sets what a hit does and how it looks together. Painting afterwards changes only the look,
    /// so a Costume put on after Armour hides the steel but leaves the spheres strong; call Costume
    /// first.
    /// </summary>
    EnemyDesign Mark(BallType type, Material material, string[] spheres)
    {
        foreach (Ball ball in Body[spheres])
            ball.ballType = type;
        return Paint(material, spheres);
    }

    HitReaction AddReactions()
    {
        HitReaction reaction = Body.Root.Add(new HitReaction { Bones = [.. Body.Bones], Swing = 0.5f, Stretch = 0.17f });
        foreach (Transform bone in Body.Bones)
        {
            // Bones lists parents before children, so the last bone that a sphere lies within is
            // its innermost: a left fist is within Hips, Torso, LeftArm and LeftForearm, and
            // counts for LeftForearm. Of a bone's own spheres the farthest from its joint is
            // taken. Each bone needs at least one sphere, or MaxBy gives null and the reactor
            // below fails.
            Ball farthest = Body.Balls.Where(ball => Body.Bones.Last(ball.Transform.IsWithin) == bone)
                .MaxBy(ball => Vector3.Distance(ball.Transform.Position, bone.Position))!;
            // A trunk is heavier than a limb.
            float give = bone.Name is EnemyBones.Hips or EnemyBones.Torso ? 0.55f : 1;
            bone.SceneObject.Add(new HitReactor { col = farthest.ballCollider, hitReaction = reaction, reactionCoef = give });
        }

        // Each hand reaches for a grip under the head's pivot, set off in head diameters. The
        // pivot is turned by -90 degrees, so its x points forwards and the -side in z puts the
        // grip on the hand's own side.
        FullBodyIK solver = Body.Root.Add<FullBodyIK>();
        solver.LeftHand = HandToHead(-1);
        solver.RightHand = HandToHead(1);
        return reaction;
    }

    // Whoever's hat is taken reaches up for it.
    HandEffector HandToHead(int side) => new()
    {
        Hand = Body.Fist(side).Transform,
        Target = Body.Head.Transform.Parent!.SceneObject
            .AddChild("Grip", new Vector3(0.2f, 0.3f, -side * 0.55f) * Body.Head.Transform.LocalScale).Transform,
    };

    void AddDetector(float girth)
    {
        SceneObject detector = Body.Root.AddChild("Detector", new(0, 1.3f, -0.4f));
        detector.Layer = LayersInt.PLAYERDETECTIONZONE;
        // The detector hangs under the scaled body, so girth, which already contains the scale, is
        // divided by it first. At scale 1.5 and shoulders 1, girth is 1.05 and the local radius
        // 0.7 + 0.2 = 0.9, which is 1.35 in the world.
        detector.Add(new SphereCollider { IsTrigger = true, Radius = girth / Body.Root.Transform.LocalScale.X + 0.2f });
        detector.Add(new EnnemyDetector { ennemyOn = Enemy, forceFactor = 22 });
    }

    /// <summary>
    /// The offsets are in sphere diameters, so 0.4 is a little below the top of the head and -0.5
    /// is level with the back of the spine's sphere.
    /// </summary>
    void AddAnchors() => Enemy.SceneObject.Add(new IKHandAnchors
    {
        leftHand = Anchor(Body.Fist(-1), default),
        rightHand = Anchor(Body.Fist(1), default),
        head = Anchor(Body.Head, new(0, 0.4f, 0)),
        backpackPosition = Anchor(Body["Spine"].Single(), new(0, 0.4f, -0.5f)),
    });

    static Transform Anchor(Ball ball, Vector3 at)
    {
        Transform anchor = ball.SceneObject.AddChild("Anchor", at).Transform;
        // Undoes the sphere's scale, so that what is attached keeps its size: a spine sphere of
        // radius 0.24 has a scale of 0.48, and the anchor gets about 2.08. The scale of the whole
        // body still applies.
        anchor.LocalScale = Vector3.One / ball.Transform.LocalScale;
        return anchor;
    }
}
