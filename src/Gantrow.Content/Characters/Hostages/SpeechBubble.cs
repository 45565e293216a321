/*
 * Builds a bubble as two nested objects. The outer one carries the components that turn it to the
 * camera and keep it in view, and the inner card carries the throb, the plate and the translated
 * words. Callers can therefore move and scale the bubble while the clip scales the card alone.
 */
namespace Gantrow.Content;

/// <summary>A template of a bubble that faces the camera, stays in its view and throbs, with the tip of its tail at the origin.</summary>
static class SpeechBubble
{
    const float Width = 2.5f, Height = 1.1f, Tail = 0.32f, Rim = 0.07f;

    static readonly TextStyle Letters = new() { Size = 150, SmallestSize = 60 };

    public static SceneObject Saying(string english, Color color)
    {
        var bubble = new SceneObject("Bubble");
        bubble.Add<LookAtCamera>();
        bubble.Add(new StayInView { halfWidth = Width / 2 + Rim, height = Tail + Height + Rim });
        // Flat things show their back, and the bubble turns its front to the camera.
        SceneObject card = bubble.AddChild("Card");
        card.Transform.LocalEulerAngles = new(0, 180, 0);
        // The scale swings between 0.96 and 1.04 about the card's origin, which is the tail's tip,
        // so the tip stays put while the bubble throbs.
        card.Add(new ClipPlayer
        {
            PlaysOnEnable = true,
            DefaultClip = new AnimationClip("Throb", 0.6f, loops: true)
                .Scale("", t => 1 + 0.04f * MathF.Sin(t * MathF.Tau)),
        });

        // With the card turned round, a smaller z is nearer the viewer: rim at 0.06, plate at 0,
        // words at -0.06.
        var middle = new Vector3(0, Tail + Height / 2, 0);
        Mesh shape = new MeshBuilder()
            .Prism(Outline(Rim), 0.02f, at: middle with { Z = 0.06f }, color: color)
            .Prism(Outline(0), 0.02f, at: middle)
            .Build("Bubble");
        card.AddMesh("Shape", shape, Material.Unlit(Color.White));

        var room = new Vector2(Width - 0.3f, Height);
        var words = new TextTexture(OVLocalizationManager.Translate(english), Letters, color, room * 240);
        card.AddMesh("Words", Mesh.Quad, Material.Transparent(Color.White, words), at: middle with { Z = -0.06f },
            scale: room.WithZ(1));
        return bubble;
    }

    /// <summary>
    /// Runs round the right cap, the left cap and then the tail. With grown at 0 the tip lies 0.87
    /// below the middle, which is exactly the origin.
    /// </summary>
    static Vector2[] Outline(float grown)
    {
        float radius = Height / 2 + grown, reach = (Width - Height) / 2;
        return
        [
            .. MeshBuilder.Arc(new(reach, 0), radius, -90, 90, 10),
            .. MeshBuilder.Arc(new(-reach, 0), radius, 90, 270, 10),
            new(-0.22f - grown / 2, -radius),
            new(0, -radius - Tail - grown * 0.7f),
            new(0.22f + grown / 2, -radius),
        ];
    }
}
