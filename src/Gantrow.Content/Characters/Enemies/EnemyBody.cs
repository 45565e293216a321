/*
 * Turns a set of proportions into a skeleton of bones carrying overlapping spheres, all inside the
 * constructor. Two structures grow side by side: the transform tree, which poses the figure, and
 * the directChildrenBalls links, along which a tear spreads outwards from the belly. Bone and
 * Sphere are the only places where parts are made, and they also fill Bones, Balls and the Member
 * that owns each sphere. The trunk has to come first, because head, arms and legs link to its
 * spheres.
 */
namespace Gantrow.Content;

/// <summary>
/// Builds the bones and spheres of a figure that stands on the origin and faces +z. Everything hangs from the belly:
/// the breastbone holds the head and both arms, the groin both legs, and each flank of the chest or hips its own limb.
/// </summary>
sealed class EnemyBody
{
    /// <summary>About how far apart the spheres of a limb sit, as a share of their radius.</summary>
    const float Spacing = 1.6f;

    readonly Proportions build;
    readonly List<Transform> bones = [];

    /// <summary>
    /// The order matters: the helpers read build, AddHead and AddArm link to Breastbone, AddArm
    /// also to Belly, and AddLeg to Groin, so each must be set before its first use.
    /// </summary>
    public EnemyBody(SceneObject parent, Proportions proportions)
    {
        build = proportions;
        Root = parent.AddChild("Body");
        Root.Transform.LocalScale = new(build.Scale);
        Leap = Root.AddChild(EnemyBones.Leap);
        SceneObject hips = Bone(Leap, EnemyBones.Hips, new(0, build.LegLength, 0), MemberType.Torso);
        // Lifts the chest so that the belly, centred on it, ends 0.06 above the hips whatever its
        // radius.
        float bellyHeight = 0.06f + build.BellyRadius;
        Chest = Bone(hips, EnemyBones.Torso, new(0, bellyHeight, 0));

        // The belly is the root of the links, so nothing leads to it here.
        Belly = Sphere(Chest, "Belly", new(0, 0, 0.06f), build.BellyRadius, from: null);
        Sphere(Chest, "Spine", new(0, 0.04f, -0.16f), 0.24f, Belly);
        Groin = Sphere(hips, "Groin", new(0, 0, 0.1f), 0.2f, Belly);
        float chestHeight = build.BellyRadius + 0.05f;
        Breastbone = Sphere(Chest, "Breastbone", new(0, chestHeight, 0.14f), 0.21f * build.Shoulders, Belly);
        Head = AddHead(chestHeight + 0.18f * build.Shoulders);
        foreach (int side in EnemyBones.Sides)
        {
            AddArm(side, chestHeight);
            AddLeg(side, hips);
        }
    }

    public SceneObject Root { get; }

    public SceneObject Leap { get; }

    public SceneObject Chest { get; }

    public Ball Head { get; }

    public Ball Breastbone { get; }

    public Ball Belly { get; }

    public Ball Groin { get; }

    /// <summary>Parents before children.</summary>
    public IReadOnlyList<Transform> Bones => bones;

    public List<Ball> Balls { get; } = [];

    /// <summary>The spheres of any of these names, on both sides.</summary>
    public IEnumerable<Ball> this[params string[] names] => Balls.Where(ball => names.Contains(ball.Name));

    /// <summary>
    /// Tells the sides apart by the sign of the world X, so it holds only while the body stands on
    /// the origin and faces +z, as it does during construction. Single throws unless exactly one
    /// fist is on that side.
    /// </summary>
    public Ball Fist(int side) => this["Fist"].Single(ball => MathF.Sign(ball.Transform.Position.X) == side);

    Ball AddHead(float height)
    {
        SceneObject neck = Bone(Chest, EnemyBones.Neck, new(0, height, 0), MemberType.Head);
        Ball throat = Sphere(neck, "Throat", default, 0.17f, Breastbone);
        // The enemy turns the pivot's right side to the player's waist; the face looks a little above that.
        SceneObject pivot = neck.AddChild("HeadPivot", new(0, build.HeadRadius * 0.95f, 0.04f));
        // The pivot's turn of -90 degrees and the head's of 90 cancel out, so the face looks along
        // +z again, tipped by 8 degrees.
        pivot.Transform.LocalEulerAngles = new(0, -90, 0);
        Ball head = Sphere(pivot, "Head", default, build.HeadRadius, throat);
        head.Transform.LocalEulerAngles = new(-8, 90, 0);
        (head.isHead, head.ballType) = (true, BallType.WEAK_POINT);
        // Replaces the body material that Sphere gives to each new ball.
        head.ballRenderer.SharedMaterial = WorldMaterials.Shared.EnemyHead;
        return head;
    }

    void AddArm(int side, float height)
    {
        float broad = build.Shoulders, half = build.ArmLength / 2;
        Ball breast = Sphere(Chest, "Breast", new(side * 0.26f * broad, height, 0.04f), 0.25f * broad, Breastbone);
        Sphere(Chest, "Blade", new(side * 0.17f * broad, height + 0.02f, -0.15f), 0.21f * broad, breast);
        Ball flank = Sphere(Chest, "Flank", new(side * build.BellyRadius * 0.72f, 0.02f, -0.05f), 0.2f, Belly);
        // Gives the breast a second parent, so a tear can reach the arm from the belly by way of
        // the flank as well as through the breastbone.
        flank.directChildrenBalls.Add(breast);

        SceneObject arm = Bone(Chest, EnemyBones.Arm(side), new(side * (0.5f * broad + 0.04f), height + 0.06f, 0),
            side < 0 ? MemberType.LeftArmUp : MemberType.RightArmUp);
        SceneObject forearm = Bone(arm, EnemyBones.Forearm(side), new(0, -half, 0),
            side < 0 ? MemberType.LeftArmDown : MemberType.RightArmDown);
        // The shoulder is not passed to Link, so a tear running up the arm stops here and does not
        // enter the chest.
        Ball last = Sphere(arm, "Shoulder", default, build.ArmRadius * 1.3f, breast);
        last = Row(arm, "Arm", half, build.ArmRadius, last);
        last = Link(Sphere(forearm, "Elbow", default, build.ArmRadius * 1.05f, last), last);
        // Ends a quarter of a fist's radius early, to leave room for the larger sphere at the
        // wrist end.
        last = Row(forearm, "Forearm", half - build.FistRadius / 4, build.ArmRadius, last);
        last = Link(Sphere(forearm, "Fist", new(0, -half, 0), build.FistRadius, last), last);
        // Minus side points the thumb inwards, towards the body, and 0.6 forwards.
        Vector3 thumb = new Vector3(-side * 0.7f, 0.1f, 0.6f) * build.FistRadius;
        Link(Sphere(forearm, "Thumb", new Vector3(0, -half, 0) + thumb, build.FistRadius * 0.48f, last), last);
    }

    void AddLeg(int side, SceneObject hips)
    {
        float radius = build.LegRadius, across = side * (radius + 0.09f), foot = radius * 1.08f;
        Ball hip = Sphere(hips, "Hip", new(across * 0.85f, 0.02f, -0.03f), radius + 0.05f, Groin);

        const float Socket = 0.2f;
        // Chosen so that the foot rests on the ground. With a leg of 1 and a radius of 0.12, foot
        // is 0.1296 and half is 0.3352; going down 0.1 to the thigh, 0.4352 to the shin and 0.3352
        // to the foot leaves its centre at 0.1296, just its radius. The 0.1 taken off the socket
        // here and added to the thigh cancel out.
        float half = (build.LegLength - Socket - foot) / 2;
        SceneObject thigh = Bone(hips, EnemyBones.Thigh(side), new(across, -Socket + 0.1f, 0),
            side < 0 ? MemberType.LeftLegUp : MemberType.RightLegUp);
        SceneObject shin = Bone(thigh, EnemyBones.Shin(side), new(0, -half - 0.1f, 0),
            side < 0 ? MemberType.LeftLegDown : MemberType.RightLegDown);
        Ball last = Sphere(thigh, "Thigh", new(0, -0.08f, 0), radius * 1.15f, hip);
        last = Row(thigh, "Thigh", half + 0.1f, radius * 1.05f, last, start: 0.08f);
        last = Link(Sphere(shin, "Knee", new(0, 0, 0.04f), radius, last), last);
        last = Row(shin, "Shin", half, radius * 0.92f, last);
        last = Link(Sphere(shin, "Foot", new(0, -half, 0), foot, last), last);
        // Lowered by 0.08 of the foot's radius and 0.08 smaller, so the toe touches the same
        // ground.
        Link(Sphere(shin, "Toe", new(side * 0.03f, -half - foot * 0.08f, foot * 1.05f), foot * 0.92f, last), last);
    }

    /// <summary>Fills a bone between the spheres at its two ends, in twisting pairs like a bunch of grapes.</summary>
    Ball Row(SceneObject bone, string name, float end, float radius, Ball last, float start = 0)
    {
        // A length of 0.6 at radius 0.1 gives 0.6 / 0.16 = 3.75, so 4 gaps and 3 pairs, at 0.15,
        // 0.3 and 0.45. The minimum of 2 guarantees one pair on a short bone. The ends are left to
        // the caller.
        int gaps = Math.Max(2, float.RoundToInt((end - start) / (radius * Spacing)));
        float side = MathF.Sign(bone.Transform.Position.X);
        for (int i = 1; i < gaps; i++)
        {
            var middle = new Vector3(0, -float.Mix(start, end, (float)i / gaps), 0);
            // Changing the sign of z from pair to pair is what makes the row twist. The two
            // spheres lie about 1.2 radii apart and are 0.82 of a radius each, so they overlap.
            Vector3 apart = new Vector3(0.52f * side, 0.16f, i % 2 == 0 ? -0.25f : 0.25f) * radius;
            last = Link(Sphere(bone, name, middle + apart, radius * 0.82f, last), last);
            last = Link(Sphere(bone, name, middle - apart, radius * 0.82f, last), last);
        }
        return last;
    }

    /// <summary>Makes a tear run back up a limb as well as down it.</summary>
    static Ball Link(Ball ball, Ball above)
    {
        // Sphere has already linked above to ball, so this closes a loop of two. Code that walks
        // these links has to remember where it has been.
        ball.directChildrenBalls.Add(above);
        return ball;
    }

    SceneObject Bone(SceneObject parent, string name, Vector3 at, MemberType? member = null)
    {
        SceneObject bone = parent.AddChild(name, at);
        // Creation order puts parents before children, which EnemyDesign relies on to find the
        // innermost bone of a sphere.
        bones.Add(bone.Transform);
        if (member is { } type)
        {
            OVGameEvent? torn = type is MemberType.LeftArmUp or MemberType.RightArmUp ? Channels.Shared.ArmBroken : null;
            bone.Add(new Member { memberType = type, deadPS = EnemyTuning.Shared.Burst, onTorn = torn });
        }
        return bone;
    }

    Ball Sphere(SceneObject bone, string name, Vector3 at, float radius, Ball? from)
    {
        SceneObject sphere = bone.AddChild(name, at);
        sphere.Layer = LayersInt.ENNEMY;
        // The sphere mesh has a radius of 0.5, so the scale is the diameter. Whatever is hung on a
        // sphere inherits this scale.
        sphere.Transform.LocalScale = new(2 * radius);
        EnemyTuning tuning = EnemyTuning.Shared;
        Ball ball = sphere.Add(new Ball
        {
            ballRenderer = sphere.Add(new MeshRenderer(Mesh.Sphere, WorldMaterials.Shared.EnemyBody)),
            ballCollider = sphere.Add(new SphereCollider { Bounce = 0.6f, Friction = 0.4f }),
            ballPropagationDelay = tuning.PropagationDelay,
            ballDestructionDelay = tuning.DestructionDelay,
            ballMass = tuning.BallMass,
            ballForceAttenuationFactor = 0.88f,
            upwardsDivider = 1,
            randomForce = new(4, 5.5f, 3),
        });
        from?.directChildrenBalls.Add(ball);
        // The nearest Member owns the sphere. The chest bone has none, so its spheres count
        // towards the hips' torso; a bone with no Member to find would fail here.
        bone.GetInParents<Member>()!.balls.Add(ball);
        Balls.Add(ball);
        return ball;
    }
}
