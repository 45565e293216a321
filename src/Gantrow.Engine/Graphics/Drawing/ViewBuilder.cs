/*
 * Turns the running renderers into one camera's sorted draw calls. Fill sets the eye, frustum,
 * pixel size and fog limit, then calls Draw on each renderer whose layer the camera shows, and
 * Draw can call the Add methods back. These test visibility, work out a placement and a look, and
 * hand an instance to the shared batcher, which Fill flushes into the view at the end. The Add
 * methods read the state that Fill set, so they belong inside a renderer's Draw.
 */
namespace Gantrow.Engine.Graphics;

/// <summary>
/// Takes what renderers offer, leaves out what the camera cannot see, and picks the cheapest way to draw the rest.
/// </summary>
sealed class ViewBuilder
{
    const float ThinnestCordPixels = 1.5f;

    /// <summary>A shadow has faded away once its caster is this far above the floor.</summary>
    const float ShadowReach = 7;

    /// <summary>Keeps a shadow clear of the floor, and of floors that stand a little proud of their colliders.</summary>
    const float ShadowLift = 0.03f;

    static readonly Color ShadowColor = Color.Hex(0x32205E);

    readonly Batcher batcher = new();
    Frustum frustum;
    Vector3 eye;
    float viewHeightAtOne, pixelAtOne, fogEnd;

    public static Material PlainMaterial => field ??= Material.Lit(Color.White);

    public Camera Camera { get; private set; } = null!;

    /// <summary>A rod 1 long and 1 thick along z, open at its ends.</summary>
    static Mesh Cord => field ??= new MeshBuilder()
        .Lathe([new(0.5f, -0.5f), new(0.5f, 0.5f)], turn: new(90, 0, 0), sides: 8).Build("Cord");

    public void Fill(CameraView view, int pixelHeight)
    {
        Camera = view.Camera;
        (frustum, eye) = (new(Camera), Camera.Transform.Position);
        viewHeightAtOne = 2 * Camera.Spread.Y;
        // The world height of one pixel at depth 1, growing in step with depth. A spread of 0.5
        // over 1000 pixels gives 0.001, so a pixel covers 0.02 at depth 20.
        pixelAtOne = viewHeightAtOne / pixelHeight;
        fogEnd = Camera.SeesFog ? RenderSettings.FogEnd : float.MaxValue;

        List<Renderer> renderers = Renderer.Running;
        for (int i = 0; i < renderers.Count; i++)
        {
            Renderer renderer = renderers[i];
            if (!Camera.CullingMask.Contains(renderer.SceneObject.Layer))
                continue;
            try
            {
                renderer.Draw(this);
                if (renderer.CastsShadows && QualitySettings.Shadows)
                    AddShadowOf(renderer.Bounds);
            }
            catch (Exception exception)
            {
                // One failing renderer must not cost the frame, so it is logged and switched off.
                // Whatever it added before it threw is still drawn.
                Log.Exception(exception, $"Drawing {renderer}");
                renderer.Enabled = false;
            }
        }
        batcher.Flush(view);
    }

    public void Add(Mesh mesh, Material material, in Matrix4x4 placement, Color color)
    {
        Bounds bounds = mesh.Bounds.Transformed(placement);
        if (!IsVisible(bounds.Center, bounds.Extents, material.IgnoresFog, out float distance))
            return;
        // The signed volume of the placed unit cube. A scale of (-1, 1, 1) gives -1, a mirrored
        // look; a 0 on any axis gives 0, and nothing is drawn.
        float volume =
            Vector3.Dot(Vector3.Cross(placement.X.AsVector3(), placement.Y.AsVector3()), placement.Z.AsVector3());
        if (volume == 0 || mesh.Triangles.Length == 0)
            return;

        Features features = FeaturesOf(material);
        // Water ignores the colour passed in, and an opaque material forces its alpha to 1. Place
        // overwrites the surface's last component with the fog switch.
        Instance instance = material.Shading == Shading.Water
            ? Place(placement, material.WaterColor, material.ShallowWaterColor.ToVector(), material.IgnoresFog)
            : Place(placement, material.IsTransparent ? color : color.WithAlpha(1),
                new(material.Gloss, material.Glow, material.TileSize, 0), material.IgnoresFog);
        float centerDistance = Vector3.Distance(bounds.Center, eye);
        // Meshes compare by reference, so a copy of the shared sphere does not qualify. The
        // instance keeps the sphere's placement though its mesh becomes a quad.
        if (mesh == Mesh.Sphere && CanTrace(material, features, placement))
        {
            batcher.Add(new(Pass.Spheres, Mesh.Quad, features | Features.Sphere, null, material.Overlay),
                centerDistance, instance);
            return;
        }

        Pass pass = material.Shading == Shading.Water ? Pass.Water : material.IsTransparent ? Pass.Transparent : Pass.Solid;
        // The box's diagonal as a share of the view's height: 2 across at distance 50, in a view 1
        // high at distance 1, gives 0.04. With the eye inside the box the distance is 0, which
        // keeps full detail.
        mesh = mesh.DetailFor(bounds.Size.Length() / (distance * viewHeightAtOne));
        batcher.Add(new(pass, mesh, features, material.Texture, material.Overlay, volume < 0),
            pass == Pass.Transparent ? centerDistance : distance, instance);
    }

    public void AddCord(Vector3 from, Vector3 to, float width, Material material, Color color)
    {
        if (width <= 0)
            return;
        float nearest = MathF.Min(frustum.DepthOf(from - eye), frustum.DepthOf(to - eye));
        // With pixels of 0.001 at depth 1, a cord at depth 20 is at least 0.03 wide. An end behind
        // the eye has negative depth, which leaves the width alone.
        width = MathF.Max(width, nearest * pixelAtOne * ThinnestCordPixels);
        // Solid pieces overlap a little, which closes the gaps at bends.
        float length = Vector3.Distance(from, to) + (material.IsTransparent ? 0 : width / 4);
        Matrix4x4 placement = Matrix4x4.CreateScale(width, width, length)
            * Matrix4x4.CreateFromQuaternion(Quaternion.LookRotation(to - from));
        placement.Translation = (from + to) / 2;
        // Ends that coincide give no direction, so the placement made from them is dropped.
        if (!from.IsNear(to))
            Add(Cord, material, placement, color);
    }

    /// <summary>
    /// A square that faces the camera; <paramref name="stretch"/> lengthens it, and then sets its angle too.
    /// </summary>
    public void AddSprite(Vector3 at, float size, float degrees, Vector3 stretch, Color color, Texture? texture,
        float softness)
    {
        if (color.A <= 0 || !IsVisible(at, new Vector3(size) + Vector3.Abs(stretch), false, out _))
            return;
        Quaternion facing = Camera.Transform.Rotation;
        // Turned into the camera's axes, where dropping z leaves only the stretch that shows on
        // screen.
        Vector2 streak = (Quaternion.Conjugate(facing) * stretch).XY;
        (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        // The angle counts only when no stretch shows: 0 degrees points up and 90 points right, so
        // it turns clockwise.
        Vector2 up = streak.Normalized == Vector2.Zero ? new(sin, cos) : streak.Normalized;
        Matrix4x4 placement = Axes(facing * new Vector3(up.Y, -up.X, 0) * size,
            facing * up.WithZ() * (size + streak.Length()), facing * Vector3.Forward, at);
        batcher.Add(new(Pass.Transparent, Mesh.Quad, texture is null ? Features.Dot : Features.Textured, texture),
            Vector3.Distance(at, eye), Place(placement, color, new(0, 0, softness, 0), false));
    }

    public void AddShadow(Vector3 caster, float radius, float opacity)
    {
        // From a little higher, since the caster's origin may be at its feet, or just under the floor.
        var down = new Ray(caster + Vector3.Up / 2, Vector3.Down);
        // The box spans the whole fall and is tested first, which spares a ray cast for hidden
        // shadows. The ray starts 0.5 up, so it ends 7 below the caster.
        if (!IsVisible(caster, new(radius, ShadowReach, radius), false, out float distance)
            || !PhysicsWorld.Raycast(down, out CastHit floor, ShadowReach + 0.5f, RenderSettings.FloorLayers,
                hitTriggers: false))
        {
            return;
        }
        (Vector3 at, Vector3 up) = (floor.Point, floor.Normal);
        // Higher casters get wider, fainter shadows: 3.5 above the floor gives 0.5, so the size is
        // 3.1 radii and the opacity three quarters of what was asked.
        float height = float.Clamp01((caster.Y - at.Y) / ShadowReach), size = radius * (2.6f + height);
        // A quad faces back along its z axis, so pointing z into the floor turns its face up.
        var lying = Quaternion.LookRotation(-up, Vector3.Forward);
        Matrix4x4 placement = Axes(lying * Vector3.Right * size, lying * Vector3.Up * size, -up, at + up * ShadowLift);
        batcher.Add(new(Pass.Shadows, Mesh.Quad, Features.Dot), distance,
            Place(placement, ShadowColor.WithAlpha(opacity * (1 - height * height)), new(0, 0, 0.8f, 0), false));
    }

    void AddShadowOf(Bounds caster)
    {
        if (Vector3.Distance(caster.Center, eye) < QualitySettings.ShadowDistance)
            AddShadow(caster.Center with { Y = caster.Min.Y }, MathF.Min(caster.Extents.X, caster.Extents.Z), 0.3f);
    }

    /// <param name="distance">To the nearest point of the box.</param>
    bool IsVisible(Vector3 center, Vector3 extents, bool ignoresFog, out float distance)
    {
        // Each axis adds only its gap beyond the box, so an eye inside gets 0. A centre 10 away
        // along x with an extent of 2 gives 8.
        distance = Vector3.Max(Vector3.Abs(center - eye) - extents, Vector3.Zero).Length();
        return (ignoresFog || distance < fogEnd) && frustum.MaySee(center - eye, extents);
    }

    /// <summary>Tracing needs a true, plain, solid sphere that the near plane does not cut.</summary>
    bool CanTrace(Material material, Features features, in Matrix4x4 placement)
    {
        // Squared lengths within 2% let the axes differ by about 1%. The radius is half an axis,
        // so the 0.6 keeps the ball's front a little beyond the near plane.
        float x = placement.X.LengthSquared(), slack = x * 0.02f;
        return !material.IsTransparent && (features & ~(Features.Lit | Features.Overlaid)) == 0
            && MathF.Abs(placement.Y.LengthSquared() - x) < slack && MathF.Abs(placement.Z.LengthSquared() - x) < slack
            && frustum.DepthOf(placement.Translation - eye) > MathF.Sqrt(x) * 0.6f + Camera.NearClip;
    }

    Instance Place(in Matrix4x4 placement, Color color, Vector4 surface, bool ignoresFog)
    {
        Vector3 position = placement.Translation - eye;
        return new(placement.X with { W = position.X }, placement.Y with { W = position.Y },
            placement.Z with { W = position.Z }, color, surface with { W = Camera.SeesFog && !ignoresFog ? 1 : 0 });
    }

    static Matrix4x4 Axes(Vector3 x, Vector3 y, Vector3 z, Vector3 position) =>
        Matrix4x4.Create(new Vector4(x, 0), new Vector4(y, 0), new Vector4(z, 0), new Vector4(position, 1));

    static Features FeaturesOf(Material material) => material.Shading == Shading.Water
        ? Features.Water
        : (material.Shading == Shading.Lit ? Features.Lit : 0)
            | (material.TileSize > 0 ? Features.Tiles : 0)
            | (material.Texture is null ? 0 : Features.Textured)
            | (material.Overlay is null ? 0 : Features.Overlaid)
            | (material.IsDoubleSided ? Features.TwoSided : 0);
}
