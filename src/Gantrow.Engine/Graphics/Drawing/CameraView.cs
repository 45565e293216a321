using System.Runtime.InteropServices;

namespace Gantrow.Engine.Graphics;

/// <summary>What one camera sees this frame, ready to draw in order.</summary>
public sealed class CameraView
{
    internal readonly List<Instance> instances = [];
    internal readonly List<Batch> batches = [];

    public Camera Camera { get; internal set; } = null!;

    /// <summary>Half the width and height of the view at a distance of 1.</summary>
    public Vector2 Spread => Camera.Spread;

    public ReadOnlySpan<Instance> Instances => CollectionsMarshal.AsSpan(instances);

    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(batches);
}
