/*
 * Builds a sign as one mesh with a collider and a hint point, and returns the SignItem so that the
 * caller can go on to configure it. The direction changes just the arrow's turn and the disc's
 * colour.
 */
using static Gantrow.Content.ItemPaint;

namespace Gantrow.Content;

/// <summary>The arrow on a post that offers one way at a fork.</summary>
static class Signposts
{
    public static SignItem Make(bool pointsLeft)
    {
        var root = new SceneObject("Sign") { Layer = LayersInt.OBSTACLE };
        var board = new Vector3(0, 2.7f, 0);
        // It faces the player, so his left is its own +x.
        Vector3 turn = new(0, 0, pointsLeft ? 0 : 180);
        // White disc, coloured disc and arrow are 0.2, 0.24 and 0.34 deep around the same centre,
        // so each stands out from the one before.
        Mesh mesh = new MeshBuilder()
            .Cylinder(0.13f, 2.6f, at: new(0, 1.3f, -0.2f), color: Steel, sides: 8)
            .Cylinder(0.45f, 0.25f, 0.08f, at: new(0, 0.12f, -0.2f), color: Ink, sides: 12)
            .Cylinder(1.05f, 0.2f, 0.06f, at: board, turn: AlongZ, color: Color.White, sides: 24)
            .Cylinder(0.92f, 0.24f, at: board, turn: AlongZ, color: Color.Hex(pointsLeft ? 0x2F7BF5u : 0x22B85Cu), sides: 24)
            .Prism(Emblems.Arrow(1.35f), 0.34f, 0.03f, at: board, turn: turn, color: Color.White)
            .Build("Sign");
        // Covers the board, from 1.7 to 3.7 high; the post gets no collider.
        root.Add(new BoxCollider { Size = new(2, 2, 0.3f), Center = board });
        return root.Add(new SignItem
        {
            _renderer = root.Add(new MeshRenderer(mesh, Toy)),
            tutoHandPosition = root.AddChild("Hint", board).Transform,
            dontGrabItem = true,
            orientObjectTowardsPlayerLerp = 0,
        });
    }
}
