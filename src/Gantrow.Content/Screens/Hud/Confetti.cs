/*
 * Builds two kinds of confetti: particle cannons under the camera, and piles of images on a
 * canvas. AddBursts makes four cannons of four emitters each and hands them to UIConfettis with
 * one material per colour; AddLeaping hands two piles and their targets to ConfettiGameOver. Both
 * only prepare the objects and return the component that the caller uses.
 */
namespace Gantrow.Content;

/// <summary>The confetti of a won level, and the kind that is made of images.</summary>
static class Confetti
{
    /// <summary>From the camera. Here the screen is 6.5 units wide and 11.5 high.</summary>
    const float Distance = 10;

    static readonly Color[] Colours = [Theme.Gold, Theme.Alert, Theme.Go, Theme.Plain, Theme.Video, Color.White, Color.Hex(0xFF8A2B)];

    public static UIConfettis AddBursts(Camera camera)
    {
        SceneObject root = camera.SceneObject.AddChild("Confetti");
        Mesh scrap = new MeshBuilder().Quad(new(1, 0.6f)).Build("Confetti");
        return root.Add(new UIConfettis
        {
            uiCam = camera,
            materials = [.. Colours.Select(Paper)],
            spawnLeftRight = true,
            leftParticleParent = Cannon("Left", aim: new(1, 0.9f, 0), speed: (2, 8), scraps: 9),
            rightParticleParent = Cannon("Right", aim: new(-1, 0.9f, 0), speed: (2, 8), scraps: 9),
            // Each of these two is named after the side that it fires towards.
            bottomLeftParticleParent = Cannon("Bottom left", aim: new(-0.16f, 1, 0), speed: (11, 25), scraps: 16),
            bottomRightParticleParent = Cannon("Bottom right", aim: new(0.16f, 1, 0), speed: (11, 25), scraps: 16),
        });

        // Every cannon stands at the same point before the camera; only aim, speed and amount
        // differ. Its four emitters each burst the given amount, so 9 scraps make 36 from a side
        // and 16 make 64 from below.
        Transform Cannon(string name, Vector3 aim, Between speed, int scraps)
        {
            SceneObject cannon = root.AddChild(name, new(0, 0, Distance));
            // The aims lie in the xy plane, so Forward is at right angles to each of them and
            // works as the up direction. The usual up would be nearly parallel to the two steep
            // aims.
            cannon.Transform.LocalRotation = Quaternion.LookRotation(aim, Vector3.Forward);
            for (int i = 0; i < 4; i++)
            {
                SceneObject colour = cannon.AddChild("Scraps");
                colour.Layer = LayersInt.UI;
                // No material is set on the emitters; the colours go to UIConfettis as its list.
                // Scraps keep their full size for 80% of their life and then shrink to nothing,
                // and unscaled time lets them fly while the game is paused.
                colour.Add(new ParticleSystem
                {
                    Mesh = scrap,
                    Burst = scraps,
                    Shape = EmitterShape.Cone,
                    ConeAngle = 20,
                    Speed = speed,
                    Drag = 1.7f,
                    Lifetime = (2.4f, 3.4f),
                    Size = (0.14f, 0.24f),
                    Spin = (200, 620),
                    SizeOverLifetime = Curve.Smooth((0, 1), (0.8f, 1), (1, 0)),
                    UsesUnscaledTime = true,
                });
            }
            return cannon.Transform;
        }
    }

    /// <summary>
    /// The piles wait 40 units outside the lower corners. The targets are crossed: the left one
    /// lies 300 right of the centre, the right one 300 left of it.
    /// </summary>
    public static ConfettiGameOver AddLeaping(SceneObject canvas)
    {
        SceneObject root = canvas.Box("Leaping confetti");
        root.Add<Confettis>();
        return root.Add(new ConfettiGameOver
        {
            imagesLeft = Pile(At.BottomLeft(-40, 300, 44, 26)),
            imagesRight = Pile(At.BottomRight(40, 300, 44, 26)),
            leftTarget = root.Box("Left target", At.Center(300, -500, 1)).RectTransform,
            rightTarget = root.Box("Right target", At.Center(-300, -500, 1)).RectTransform,
        });

        // All 24 scraps start on one spot, told apart by their tilt. Steps of 47 degrees repeat no
        // angle within the pile: the ninth scrap, at 376, shows as 16.
        List<Image> Pile(At at) => [.. Enumerable.Range(0, 24).Select(i => root.Shape("Scrap", at, Color.White, 6).Tilted(i * 47))];
    }

    /// <summary>
    /// Scraps spin, so they must be visible from behind too.
    /// </summary>
    static Material Paper(Color color) => new() { Color = color, Shading = Shading.Unlit, IsDoubleSided = true };
}
