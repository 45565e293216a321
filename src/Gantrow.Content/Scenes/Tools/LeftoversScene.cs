/*
 * Builds a yard with a dancer, a road, a face and a finish floor, then a panel whose controls
 * drive them. Each helper attaches its component and returns it, and Author needs those components
 * before it can wire the controls, so the world is made first and the panel second. The handlers
 * are static lambdas that receive the component as an argument, so they capture nothing and no
 * scene state is kept in this class. The dancer's motion comes from functions of time, turned into
 * clips here. The night button stands apart and touches none of the four.
 */
using animation;
using Fennick;
using Lumtide;
using TarvexPulse;

namespace Gantrow.Content;

/// <summary>What earlier games left behind, on one walkway: a dancer, a road, a face that pops up and a finish floor.</summary>
static class LeftoversScene
{
    /// <summary>
    /// Offsets within the yard: z goes from 4 to 24 in steps of 5 while x swings from side to side.
    /// AddRoad makes one point child for each, in this order.
    /// </summary>
    static readonly Vector3[] RoadPoints = [new(-2.2f, 0.06f, 4), new(1.6f, 0.06f, 9), new(-1.2f, 0.06f, 14), new(2, 0.06f, 19), new(0, 0.06f, 24)];

    public static void Author(Scene scene)
    {
        SceneObject yard = TestYard.AddTo(scene, width: 8);
        SoundSetup.AddTo(scene);
        AnimationManager dancer = AddDancer(yard);
        RoadPath road = AddRoad(yard);
        SmileyManager smileys = AddSmiley(yard);
        Stallbeck.EndScript floor = AddFinishFloor(yard);

        SceneObject canvas = ToolStage.Frame(scene.Canvas("Leftovers", Sorting.Hud), "LEFTOVERS",
            "Pieces of earlier games. Each button plays one of them.");
        AddNightButton(canvas);
        Image panel = canvas.Panel("Controls", At.Bottom(0, 310, 1040, 590));
        // The size is worked out for nine buttons: three columns of 310 with two gaps of 24 take
        // 978 of the 980 width, and three rows of 120 with two gaps take exactly 408. A tenth
        // button would start a fourth row and needs a taller grid.
        GridLayout grid = panel.Grid("Buttons", At.Top(0, -236, 980, 408), columns: 3, new(310, 120), spacing: 24);
        Button(grid, "Idle", "IDLE", Theme.Plain).OnClick(dancer, static d => d.SetIdleAnim());
        Button(grid, "Sprint", "SPRINT", Theme.Plain).OnClick(dancer, static d => d.SetSprintAnim());
        Button(grid, "Parkour", "JUMP", Theme.Plain).OnClick(dancer, static d => d.SetParkourAnim(0.8f));
        Button(grid, "Dance", "DANCE", Theme.Video).OnClick(dancer, static d => d.SetDanceAnim());
        Button(grid, "Shuffle", "SHUFFLE", Theme.Video).OnClick(dancer, static d => d.ShuffleLists());
        Button(grid, "Burst", "BURST", Theme.Alert).OnClick(floor, static f => f.DOExplosion(new(0, 1, 20)));
        // The argument is the rank: 1 puts the player in front, 2 the opponent.
        Button(grid, "PlayerFirst", "I LEAD", Theme.Go).OnClick(smileys, static s => s.OnRankChanged(1));
        Button(grid, "OpponentFirst", "THEY LEAD", Theme.Coins).OnClick(smileys, static s => s.OnRankChanged(2));
        Button(grid, "Started", "GO!", Theme.Go).OnClick(smileys, static s => s.OnGameStarted());

        panel.Text("Road", At.BottomLeft(110, 76, 180, 80), Lettering.Heading);
        // The road length is read at each change, not when the scene is built, so the slider
        // follows the value that RoadPath holds by then. On a road 24 long, a share of 0.5 passes
        // 12.
        panel.Slider("RoadSlider", At.Bottom(90, 76, 640, 80))
            .Changed.Add(road, static (r, share) => r.UpdateLineRenderer(0, share * r.roadLength, 0.5f));
    }

    /// <summary>
    /// The size repeats the cell size of the grid in Author; change the two together.
    /// </summary>
    static KitButton Button(SceneElement grid, string name, string caption, Color color) =>
        grid.FatButton(name, caption, At.Sized(310, 120), color);

    /// <summary>
    /// The clips move the child named Body, while the root keeps its place and heading and carries
    /// the shadow, so a jump lifts the figure and leaves the shadow's object on the ground.
    /// </summary>
    static AnimationManager AddDancer(SceneObject yard)
    {
        SceneObject dancer = yard.AddChild("Dancer", new(-1.3f, 0, 10));
        dancer.Transform.LocalEulerAngles = new(0, 200, 0);
        SceneObject body = dancer.AddChild("Body");
        var skin = Material.Lit(Color.Hex(0xFF6FB1), gloss: 0.8f);
        body.AddMesh("Trunk", new MeshBuilder().Capsule(0.42f, 1.5f, new(0, 0.95f, 0)).Build("Trunk"), skin);
        var face = Material.Lit(Color.Hex(0xFFD2A8), gloss: 0.9f);
        face.Overlay = Art.Get("Demo/Smile");
        body.AddMesh("Head", Mesh.Sphere, face, new(0, 2.05f, 0), scale: new(0.9f));
        dancer.Add(new BlobShadow { Radius = 0.6f });

        // In this and the lists below, every function gives the same pose at t = 0 and t = 1 (a
        // turn of 360 degrees counts as none), so a loop over that span has no jump. The default
        // passed for "Look around" is a null function, not a zero vector, and leaves that clip
        // without movement.
        AnimationClip[] idle = [Clip("Breathe", 1.6f, t => new(0, 0.04f * MathF.Sin(t * MathF.Tau), 0)),
            Clip("Look around", 2.4f, default, t => new(0, 25 * MathF.Sin(t * MathF.Tau), 0))];
        // The absolute value folds two sine waves into four hops, with peaks at t = 1/8, 3/8, 5/8
        // and 7/8. The lean of 12 degrees is constant.
        AnimationClip[] sprint = [Clip("Run", 1, t => new(0, 0.12f * MathF.Abs(MathF.Sin(t * MathF.Tau * 2)), 0), t => new(12, 0, 0))];
        // Half a sine wave makes one arc: the flip is highest, at 1.6, when t = 0.5 and the body
        // is upside down at -180 degrees.
        AnimationClip[] parkour = [Clip("Flip", 1, t => new(0, 1.6f * MathF.Sin(t * MathF.PI), 0), t => new(-360 * t, 0, 0)),
            Clip("Hop", 1, t => new(0, 0.8f * MathF.Sin(t * MathF.PI), 0), t => new(0, 0, 20 * MathF.Sin(t * MathF.Tau)))];
        AnimationClip[] dance = [Clip("Spin", 1, t => new(0, 0.1f * MathF.Sin(t * MathF.Tau * 4), 0), t => new(0, 360 * t, 0)),
            Clip("Sway", 1, t => new(0.2f * MathF.Sin(t * MathF.Tau), 0, 0), t => new(0, 0, 15 * MathF.Sin(t * MathF.Tau)))];
        var controller = new AnimatorController();
        // The controller gets a state for each clip of the four lists, and the manager below gets
        // the same clip objects. A new list has to be added in both places.
        foreach (AnimationClip clip in (AnimationClip[])[.. idle, .. sprint, .. parkour, .. dance])
            controller.State(clip);
        return dancer.Add(new AnimationManager
        {
            animator = dancer.Add(new Animator { Controller = controller }),
            animationManagerSO = new AnimationManagerSO { IDLE_ANIMS = [.. idle], SPRINT_ANIMS = [.. sprint], PARKOUR_ANIMS = [.. parkour], DANCE_ANIM = [.. dance] },
        });
    }

    /// <summary>
    /// A null function adds no track, so a clip can move, turn or do both. The track name must
    /// match the Body child made in AddDancer.
    /// </summary>
    static AnimationClip Clip(string name, float seconds, Func<float, Vector3>? move, Func<float, Vector3>? turn = null)
    {
        var clip = new AnimationClip(name, seconds, loops: true);
        if (move is not null)
            clip.Move("Body", move);
        if (turn is not null)
            clip.Turn("Body", turn);
        return clip;
    }

    static RoadPath AddRoad(SceneObject yard)
    {
        SceneObject path = yard.AddChild("Road");
        // One mesh serves all the markers; only the material is made anew for each point.
        Mesh marker = new MeshBuilder().Cylinder(0.35f, 0.08f, sides: 16).Build("Road point");
        foreach (Vector3 point in RoadPoints)
        {
            SceneObject corner = path.AddChild("Point", point);
            corner.Add<RoadPathPoint>();
            corner.AddMesh("Marker", marker, Material.Lit(Theme.Gold, gloss: 0.6f));
        }
        var line = path.AddChild("Line").Add(new LineRenderer
        {
            SharedMaterial = Material.Unlit(Color.Hex(0xFF4D63)),
            Width = 0.3f,
        });
        // Added last, when the points and the line already exist. The colour repeats that of the
        // line's material, so change both together.
        return path.Add(new RoadPath { line = line, myTransform = path.Transform, pathColor = Color.Hex(0xFF4D63) });
    }

    /// <summary>
    /// The manager sits on the holder and animates the Face child, so the holder keeps its place,
    /// and the picture's scale of 1.8 stays apart from the animated transform.
    /// </summary>
    static SmileyManager AddSmiley(SceneObject yard)
    {
        SceneObject holder = yard.AddChild("Smiley", new(1.5f, 3.4f, 10));
        SceneObject face = holder.AddChild("Face");
        MeshRenderer picture = face.AddMesh("Picture", Mesh.Quad, Material.Transparent(Color.White), scale: new(1.8f));
        // Shows the quad from behind as well. The material was made for this renderer alone, so
        // the change reaches no other object.
        picture.SharedMaterial!.IsDoubleSided = true;
        return holder.Add(new SmileyManager
        {
            Config = new SmileyConfig
            {
                PlayerGetFirstSmileys = [Art.Get("Hostages/Happy"), Art.Get("Demo/Smile")],
                OpponentGetFirstSmileys = [Art.Get("Hostages/Worried"), Art.Get("Hostages/Dazed")],
                GameStartedSmileys = [Art.Get("Enemies/Faces/Calm1"), Art.Get("Enemies/Faces/Calm4")],
            },
            SpriteRenderer = picture,
            AnimatedTr = face.Transform,
        });
    }

    static Stallbeck.EndScript AddFinishFloor(SceneObject yard)
    {
        var floor = yard.AddChild("Finish floor", new(0, 0.5f, 28)).Add(new Stallbeck.EndScript
        {
            cubeWhite = Material.Lit(Color.White, gloss: 0.3f),
            cubeBlack = Material.Lit(Theme.Ink, gloss: 0.3f),
        });
        // Runs after the initializer has set both materials, and before Author wires the burst
        // button to the floor.
        floor.DOIT();
        return floor;
    }

    static void AddNightButton(SceneObject canvas)
    {
        KitButton button = canvas.IconButton("NightMode", "Clock", Places.CornerMenu, Theme.Ink);
        // The moon and the sun take the place of the button's own icon. They share the same inset,
        // so they lie on top of each other, and ButtonNightMode is handed both objects.
        button.Icon.SceneObject.SetActive(false);
        Image night = button.Face.Picture("Night", At.Fill(new(18, 18, 18, 18)), Art.Get("Tools/Moon"));
        Image sun = button.Face.Picture("Sun", At.Fill(new(18, 18, 18, 18)), Art.Get("Tools/Sun"));
        button.OnClick(button.SceneObject.Add(new ButtonNightMode { imageNight = night.SceneObject, imageSun = sun.SceneObject }),
            static b => b.OnClick());
    }
}
