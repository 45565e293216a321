/*
 * Copying an object tree and moving a transform under a new parent are tested on objects built in
 * code. Machine carries one member for each kind of thing a copy must treat in its own way:
 * references within the tree and out of it, a shared asset, nested holders, a response and plain
 * values. The copy test fills them all, instantiates once and compares both sides.
 */
namespace Gantrow.Engine.Tests;

public class TemplateTests
{
    [Fact]
    public void A_copy_points_into_itself_shares_assets_and_forgets_what_the_original_remembered()
    {
        using var host = Stage.Open();
        SceneObject outsider = SceneObject.Create("outsider");
        // Made with the constructor and not with Create, so it serves as a template that never
        // runs: at the end IsRunning is true for the copy and false for this one.
        var root = new SceneObject("root");
        Machine part = root.AddChild("part", at: Vector3.Up).Add<Machine>();
        Machine original = root.Add(new Machine { asset = new(), Speed = 3, partner = part });
        // The first reference lies within the copied tree and must be redirected to the copy's
        // part; the second lies outside and must stay as it is.
        original.places.AddRange(part.Transform, outsider.Transform);
        // Hides the same reference in a plain class inside an array and again in a tuple, so
        // redirecting only direct fields would not be enough.
        original.slots = [new() { holder = part, pair = (7, part) }];
        original.fired.Add(part, static machine => machine.Count());
        original.Count();

        Machine copy = original.Instantiate(new Vector3(5, 0, 0), Quaternion.Identity);
        copy.fired.Invoke();

        Machine copiedPart = copy.Transform.Find("part")!.Require<Machine>();
        Assert.NotSame(part, copiedPart);
        Assert.Same(copiedPart, copy.partner);
        Assert.Equal([copiedPart.Transform, outsider.Transform], copy.places);
        Assert.Equal((copiedPart, (7, copiedPart)), (copy.slots[0].holder, copy.slots[0].pair));
        Assert.Same(original.asset, copy.asset);
        // Speed is carried over as 3, while the original's count of 1 is not. The one Invoke on
        // the copy reaches the copied part, giving 1, and leaves the original part at 0.
        Assert.Equal((3, 0, 1, 0), (copy.Speed, copy.Counted, copiedPart.Counted, part.Counted));
        // The part sits one up from its root, so (5, 0, 0) plus (0, 1, 0) gives (5, 1, 0).
        Assert.Equal(new Vector3(5, 1, 0), copiedPart.Transform.Position);
        Assert.Equal((true, false), (copy.IsRunning, original.IsRunning));
    }

    [Fact]
    public void Changing_the_parent_keeps_the_place_in_the_world()
    {
        Transform parent = new SceneObject("parent").Transform, child = new SceneObject("child").Transform;
        (parent.Position, parent.EulerAngles, parent.LocalScale) = (new(1, 2, 3), new(20, 90, 0), new(2));
        (child.Position, child.Forward) = (new(4, 5, 6), Vector3.Left);

        child.SetParent(parent);

        Assert.Equal(0, Vector3.Distance(new(4, 5, 6), child.Position), 1e-4f);
        Assert.Equal(0, Vector3.Angle(Vector3.Left, child.Forward), 0.01f);
        // The child's world scale of 1 under a parent of scale 2 needs a local scale of 1 / 2.
        Assert.Equal(new Vector3(0.5f), child.LocalScale);
        // The parent is already above the child, so this would close a loop.
        Assert.Throws<InvalidOperationException>(() => parent.SetParent(child));
    }

    sealed class Tuning : DataAsset;

    sealed class Slot
    {
        public Machine? holder;
        public (int, Machine?) pair;
    }

    sealed class Machine : Component
    {
        public readonly Response fired = new();
        public readonly List<Transform> places = [];
        public Tuning? asset;
        public Machine? partner;
        public Slot[] slots = [];

        public int Speed { get; set; }

        /// <summary>
        /// The setter is private and the count does not pass to a copy, unlike Speed with its
        /// public one.
        /// </summary>
        public int Counted { get; private set; }

        public void Count() => Counted++;
    }
}
