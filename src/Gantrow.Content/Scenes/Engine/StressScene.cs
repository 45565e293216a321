/*
 * Builds a fixed load for the renderer and the physics on the shared yard. The scene author first
 * places twenty kinematic figures, each with bones that carry rows of sphere colliders, then drops
 * loose balls among them. Two private components keep everything moving: one swings a bone by the
 * clock, the other puts a ball back at its start when its time is up.
 */
namespace Gantrow.Content;

/// <summary>
/// More than the heaviest fight asks of the engine: spheres on swinging bones, and loose ones that never rest.
/// </summary>
public static class StressScene
{
    public const string Name = "Stress";
    /// <summary>
    /// Both counts come from the constants that the loops run on, so they stay true when a limit
    /// changes: 20 * 5 * 10 gives 1000 spheres on bones.
    /// </summary>
    public const int SpheresOnBones = Figures * Limbs * SpheresPerLimb, LooseSpheres = 300;

    const int Figures = 20, Limbs = 5, SpheresPerLimb = 10;

    public static SceneDefinition Definition => new(Name, Author);

    static void Author(Scene scene)
    {
        SceneObject yard = TestYard.AddTo(scene, width: 16);
        var red = Material.Lit(Color.Hex(0xF5484F), gloss: 0.9f);
        // Four figures to a row, with odd rows shifted one unit right to fill the gaps. Figure 5
        // is column 1 of row 1: x = 2.6 - 4.4 + 1 = -0.8, z = 16.
        for (int i = 0; i < Figures; i++)
            AddFigure(yard.AddChild("Figure", at: new(i % 4 * 2.6f - 4.4f + i / 4 % 2, 1.8f, 13 + i / 4 * 3)), red, i);

        var gold = Material.Lit(Color.Hex(0xFFC62E), gloss: 0.9f);
        var random = new SeededRandom(5);
        for (int i = 0; i < LooseSpheres; i++)
        {
            // The position is drawn before the lifetime below, all from one seeded sequence, so an
            // extra draw here would shift every later ball.
            var at = new Vector3(random.Range(-4f, 4f), random.Range(4f, 9f), random.Range(11f, 26f));
            TestYard.AddBall(yard, gold, at, 0.36f).SceneObject.Add(new Recycled { seconds = random.Range(2f, 4f) });
        }
    }

    static void AddFigure(SceneObject figure, Material material, int number)
    {
        figure.Add(new RigidBody { IsKinematic = true });
        figure.Add<BlobShadow>();
        for (int limb = 0; limb < Limbs; limb++)
        {
            SceneObject bone = figure.AddChild("Bone");
            // Five limbs stand 72 degrees apart. The phase, in radians, keeps the limbs of a
            // figure out of step.
            bone.Add(new Swinging { roll = limb * 360f / Limbs, phase = number + limb * 2 });
            for (int i = 0; i < SpheresPerLimb; i++)
            {
                // The spheres zigzag 0.1 to either side while climbing from 0.25 to 1.42.
                // Neighbours are about 0.24 apart and 0.36 wide, so they overlap into a solid
                // limb.
                var at = new Vector3(i % 2 * 0.2f - 0.1f, 0.25f + i * 0.13f, 0);
                bone.AddMesh("Sphere", Mesh.Sphere, material, at, scale: new(0.36f)).SceneObject.Add<SphereCollider>();
            }
        }
    }

    sealed class Swinging : Component
    {
        public float roll, phase;

        /// <summary>
        /// The angle is worked out from the clock, not added up, so it cannot drift: 30 degrees
        /// either way, about 1.57 seconds a swing.
        /// </summary>
        protected override void OnFrame() =>
            Transform.LocalEulerAngles = new(30 * MathF.Sin(Time.Now * 4 + phase), 0, roll);
    }

    /// <summary>Goes back to where it began, every so often.</summary>
    sealed class Recycled : Component
    {
        public float seconds;

        Vector3 start;
        float age;

        protected override void OnStart() => start = Transform.Position;

        protected override void OnFrame()
        {
            // Velocity is cleared with the move, or the ball would start again at the speed of its
            // last fall.
            if ((age += Time.Delta) >= seconds)
                (age, Transform.Position, Require<RigidBody>().Velocity) = (0, start, Vector3.Zero);
        }
    }
}
