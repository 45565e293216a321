namespace Gantrow.Game.Framework;

static class ScreenScale
{
    /// <summary>How far across the screen one world unit along x reaches, at a place in the world.</summary>
    public static float PixelsPerUnitAt(this Camera camera, Vector3 place) =>
        camera.WorldToScreenPoint(place + Vector3.Right).X - camera.WorldToScreenPoint(place).X;
}
