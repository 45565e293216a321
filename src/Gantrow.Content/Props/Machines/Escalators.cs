/*
 * Builds an escalator once as a template and places copies of it at fight stops. The template's
 * origin is the foot of the stairs, its steps rise along its own +z to Top, and its root holds
 * both the Escalator and the ClipPlayer that AddTo looks up. AddTo puts the riders on the steps
 * and hooks both components to the stop, so that nothing starts until the player reaches the end
 * of that path. The clip's event then empties the escalator's list of enemies.
 */
using static Gantrow.Content.ItemPaint;

namespace Gantrow.Content;

/// <summary>
/// An escalator that comes down from the right, straight at a fight stop, and delivers that fight's enemies.
/// </summary>
static class Escalators
{
    const float Heading = 14;
    const float FootDistance = 14;
    const float Width = 3;
    const int Steps = 12;
    const float Speed = 1.5f;

    /// <summary>By then every rider is down, and must be let go to walk on.</summary>
    const float RideSeconds = 4;

    /// <summary>
    /// Top is 12 steps up, at (0, 4.8, 9.6). The ramp, frame, rails and riders are all placed from
    /// it, so a change to Step or Steps moves them together.
    /// </summary>
    static readonly Vector3 Step = new(0, 0.4f, 0.8f), Top = Step * Steps;

    static Escalator Template => field ??= Make();

    /// <summary>Adds it to a stop that stands at the player's spot, with up to three enemies on its steps.</summary>
    public static Escalator AddTo(Path stop, params ReadOnlySpan<Ennemy> riders)
    {
        Escalator escalator = Template.Instantiate(stop.Transform);
        for (int i = 0; i < riders.Length; i++)
        {
            // Dividing by 3.1 spreads three riders at about 0.32, 0.65 and 0.97 of the slope, the
            // last just short of the top. A fourth would land at 1.29, beyond the stairs. The half
            // turn makes them face down the slope.
            Transform rider = riders[i].Instantiate(escalator.Transform).Transform;
            (rider.LocalPosition, rider.LocalEulerAngles) = (Top * (i + 1) / 3.1f, new(0, 180, 0));
        }
        // The riders wait until the player is there to see them come.
        stop.triggerEnemiesAtThisPercentage = 0.95f;
        stop.onPathEndReached.Add(escalator, static escalator => escalator.DoStart());
        stop.onPathEndReached.Add(escalator.Require<ClipPlayer>(), static timer => timer.Play());
        return escalator;
    }

    static Escalator Make()
    {
        WorldMaterials world = WorldMaterials.Shared;
        var root = new SceneObject("Escalator");
        // The rotation has to be set first, because the next line reads Forward from it. With 14
        // degrees and 14 units the foot lands near (3.4, 0, 13.6) from the stop.
        root.Transform.LocalRotation = Quaternion.Euler(0, Heading, 0);
        root.Transform.LocalPosition = root.Transform.Forward * FootDistance;
        root.AddMesh("Frame", FrameMesh(), world.Accent);
        root.AddMesh("Fittings", FittingsMesh(), Toy);
        root.AddMesh("Tower", new MeshBuilder().Leg(Top + new Vector3(0, 0, 2.2f), 4.6f).Build("Tower"), world.Decor);
        // A step is 0.89 long, so at Speed the clip lasts about 0.6 seconds. The steps are alike
        // at that spacing, which hides the jump back by one whole step when the roll repeats.
        root.AddMesh("Steps", StepsMesh(), Toy)
            .Loop(new AnimationClip("Roll", Step.Length() / Speed, loops: true).Move("", static t => -Step * t));

        // A smooth slope stands in for the moving steps as ground. The box is 0.5 thick and sunk
        // by 0.25, so its upper face lies exactly on the line from the foot to Top.
        SceneObject ramp = root.AddChild("Ramp", Top / 2);
        ramp.Layer = LayersInt.GROUND;
        ramp.Transform.Forward = Step;
        ramp.Add(new BoxCollider { Center = new(0, -0.25f, 0), Size = new(Width, 0.5f, Top.Length()) });

        root.Add(new ClipPlayer
        {
            DefaultClip = new AnimationClip("Ride", RideSeconds)
                .Event<Escalator>(1, static escalator => escalator.enemies.Clear()),
        });
        return root
            .Add(new Escalator
            {
                escalatorSpeed = Speed,
                escalatorPath = [root.AddChild("Foot").Transform, root.AddChild("Way off", at: new(0, 0, -4)).Transform],
            })
            .On(Channels.Shared.Frame, static escalator => escalator.DoUpdate());
    }

    static Mesh StepsMesh()
    {
        var steps = new MeshBuilder();
        for (int i = 0; i < Steps; i++)
        {
            // The nose is the upper front edge of a tread; for step 0 it is at y 0.38, z 0.36. The
            // tread is 0.9 deep against a spacing of 0.8, so each runs 0.1 under the next and
            // leaves no gap. The warning strip sticks out by 0.01 above and 0.02 in front, which
            // keeps its faces off the tread's.
            Vector3 nose = Step * (i + 0.7f) + new Vector3(0, 0.1f, -0.2f);
            steps.Box(new(Width, 0.5f, 0.9f), 0, at: nose + new Vector3(0, -0.25f, 0.45f), color: Steel)
                .Box(new(Width, 0.12f, 0.16f), 0, at: nose + new Vector3(0, -0.05f, 0.06f), color: Warning);
        }
        return steps.Build("Steps");
    }

    static Mesh FrameMesh()
    {
        // The outline is drawn as (distance along the stairs, height); the turn of -90 below lays
        // its x along +z.
        Vector2[] side = [new(-1, -0.6f), new(0.6f, -0.6f), new(Top.Z, Top.Y - 1.6f), new(Top.Z, Top.Y + 1),
            new(-0.2f, 1), new(-1, 0.8f)];
        var frame = new MeshBuilder();
        foreach (float x in (float[])[-Width / 2 - 0.15f, Width / 2 + 0.15f])
        {
            frame.Prism(side, 0.3f, 0.06f, at: new(x, 0, 0), turn: new(0, -90, 0))
                .Box(new(0.6f, 4.2f, 0.6f), 0.1f, at: Top + new Vector3(x * 1.1f, 2.1f, 1));
        }
        return frame.Box(new(Width + 1.8f, 1.3f, 0.8f), 0.25f, at: Top + new Vector3(0, 4.6f, 1)).Build("Frame");
    }

    static Mesh FittingsMesh()
    {
        MeshBuilder fittings = new MeshBuilder()
            .Box(new(Width, 0.14f, 1.3f), 0.04f, at: new(0, 0, -0.4f), color: Ink)
            .Prism(Emblems.Arrow(1), 0.1f, at: Top + new Vector3(-1, 4.6f, 0.58f), turn: new(0, 0, -90), color: Cream)
            .Prism(Emblems.Arrow(1), 0.1f, at: Top + new Vector3(1, 4.6f, 0.58f), turn: new(0, 0, -90), color: Cream);
        // The rails use the same x as the frame's sides and run 0.08 above their sloping upper
        // edge, after a bend around the front end.
        foreach (float x in (float[])[-Width / 2 - 0.15f, Width / 2 + 0.15f])
            fittings.Tube([new(x, 0, -1.05f), new(x, 0.85f, -1.05f), new(x, 1.08f, -0.2f),
                Top + new Vector3(x, 1.08f, 0)], 0.19f, color: Ink, sides: 6);
        return fittings.Build("Fittings");
    }
}
