using System.Runtime.InteropServices;

namespace Gantrow.Engine.Graphics;

/// <summary>
/// The running game's picture of the world, camera by camera. A host keeps one and refills it each frame.
/// </summary>
public sealed class DrawList
{
    readonly List<CameraView> views = [];
    readonly ViewBuilder builder = new();
    int count;

    /// <summary>By the cameras' order.</summary>
    public ReadOnlySpan<CameraView> Views => CollectionsMarshal.AsSpan(views)[..count];

    /// <param name="screenHeight">In real pixels; it sets how thin a line may get.</param>
    public void Collect(int screenHeight)
    {
        count = 0;
        foreach (Camera camera in Camera.Running)
        {
            if (count == views.Count)
                views.Add(new());
            int place = count++;
            for (; place > 0 && views[place - 1].Camera.Order > camera.Order; place--)
                views[place].Camera = views[place - 1].Camera;
            views[place].Camera = camera;
        }
        foreach (CameraView view in Views)
            builder.Fill(view, view.Camera.TargetTexture?.Height ?? screenHeight);
    }
}
