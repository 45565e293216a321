/*
 * Draws a camera's batches with instancing: solids first, then the sky, then everything blended.
 * Draw uploads all instances at once, and each batch then picks its textures, program, surface
 * state and mesh copy, skipping whatever the previous batch left in place. Programs and mesh
 * copies are made on first use. The remembered state holds only within one view and is forgotten
 * at the start of the next.
 */
using Raylib_cs;
using Mesh = Gantrow.Engine.Graphics.Mesh;
using Texture = Gantrow.Engine.Graphics.Texture;

namespace Gantrow.Desktop.Rendering;

/// <summary>Draws one camera's batches into whatever frame buffer and viewport are current.</summary>
sealed unsafe class ViewRenderer(TextureCache textures, OpenGl gl) : IDisposable
{
    /// <summary>
    /// Software GL starts to fill pixels only once it is flushed. Handing it the view in parts lets its threads fill one
    /// part while the next is sent, and spares the interface a long wait for the whole.
    /// </summary>
    const int TrianglesBetweenFlushes = 8000;

    /// <summary>
    /// World textures are all asked for at this size, whatever their size on the screen. One
    /// already painted larger for the interface is used as it is.
    /// </summary>
    static readonly Vector2 TexturePixels = new(256);

    readonly GpuCache<Mesh, GpuMesh> meshes = new();
    /// <summary>
    /// Each combination of features, blended or not, is compiled once and kept until Dispose.
    /// </summary>
    readonly Dictionary<(Features, bool IsBlended), ShaderProgram> programs = [];
    readonly ViewUniforms uniforms = new();
    ShaderProgram? skyProgram;
    uint instanceBuffer;
    int instanceRoom;

    // What the last batch left set, so that the next sets only what differs.
    ShaderProgram? inUse;
    (uint Picture, uint Overlay) bound;
    (bool WritesDepth, bool IsTwoSided, bool IsMirrored)? surface;
    int trianglesSent;

    public int MeshCount => meshes.Count;

    /// <summary>Leaves Raylib's own state as its flat drawing expects it.</summary>
    public void Draw(CameraView view, int pixelHeight)
    {
        // Raises the uniforms' version, so each program sends the new view the first time it is
        // used.
        uniforms.Set(view, pixelHeight);
        Upload(view.Instances);
        (inUse, bound, surface) = (null, default, null);
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.EnableDepthTest();

        ReadOnlySpan<Batch> batches = view.Batches;
        // Shared by both loops: the second goes on where the first stopped. This relies on the
        // batches being sorted by pass, with the solids before Shadows.
        int next = 0;
        Rlgl.DisableColorBlend();
        for (; next < batches.Length && batches[next].Look.Pass < Pass.Shadows; next++)
            Draw(batches[next]);
        if (view.Camera.Backdrop == Backdrop.Sky)
            DrawSky();
        Flush();
        Rlgl.EnableColorBlend();
        for (; next < batches.Length; next++)
            Draw(batches[next]);

        // With the surface forgotten, the next call sets all three states, whatever the last batch
        // left.
        surface = null;
        SetSurfaceState(writesDepth: true, isTwoSided: false, isMirrored: false);
        Rlgl.DisableDepthTest();
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        Rlgl.ActiveTextureSlot(0);
        Flush();
    }

    /// <summary>
    /// Call once a frame, not once a view, since the mesh cache measures age in these calls.
    /// </summary>
    public void EndFrame() => meshes.EndFrame();

    public void ReleaseMeshes() => meshes.Dispose();

    /// <summary>
    /// Ends the renderer's use, unlike ReleaseMeshes: the unloaded programs stay in their
    /// dictionary.
    /// </summary>
    public void Dispose()
    {
        ReleaseMeshes();
        skyProgram?.Dispose();
        foreach (ShaderProgram program in programs.Values)
            program.Dispose();
        Rlgl.UnloadVertexBuffer(instanceBuffer);
    }

    void Upload(ReadOnlySpan<Instance> instances)
    {
        // Equality counts as too small, so even a view without instances gets a buffer, and there
        // is always a spare place. The sky needs this, as it draws with instance 0 bound. For 600
        // instances the new room is 2224.
        if (instances.Length >= instanceRoom)
        {
            Rlgl.UnloadVertexBuffer(instanceBuffer);
            instanceRoom = 2 * instances.Length + 1024;
            instanceBuffer = Rlgl.LoadVertexBuffer(null, instanceRoom * sizeof(Instance), true);
        }
        fixed (Instance* data = instances)
            Rlgl.UpdateVertexBuffer(instanceBuffer, data, instances.Length * sizeof(Instance), 0);
    }

    void Draw(in Batch batch)
    {
        Look look = batch.Look;
        bool isBlended = look.Pass is Pass.Shadows or Pass.Transparent;
        // Painting a texture disturbs what is bound, so both are fetched before anything is.
        int paintings = textures.Paintings;
        (uint picture, uint overlay) = (IdOf(look.Texture), IdOf(look.Overlay));
        // Forgetting the program and textures makes the lines below bind them again.
        if (textures.Paintings != paintings)
            (inUse, bound) = (null, default);
        // An id of 0 means that the batch has no such texture; the slot then keeps its earlier
        // one.
        if (picture != 0 && picture != bound.Picture)
            Bind(ShaderProgram.PictureSlot, bound.Picture = picture);
        if (overlay != 0 && overlay != bound.Overlay)
            Bind(ShaderProgram.OverlaySlot, bound.Overlay = overlay);
        ShaderProgram program = ProgramFor(look.Features, isBlended);
        if (program != inUse)
            program.Use(uniforms);
        inUse = program;
        program.SetBounds(look.Mesh.Bounds);
        // Blended batches are still tested against the depth of the solids but leave none of their
        // own, so they do not hide one another.
        SetSurfaceState(!isBlended, (look.Features & Features.TwoSided) != 0, look.IsMirrored);
        CopyOf(look.Mesh).Draw(instanceBuffer, batch.First, batch.Count);
        // A mesh of 300 indices drawn 50 times counts 5000 triangles; a second such batch reaches
        // 10000 and causes a flush.
        trianglesSent += look.Mesh.Triangles.Length / 3 * batch.Count;
        if (trianglesSent >= TrianglesBetweenFlushes)
            Flush();
    }

    void Flush()
    {
        gl.Flush();
        trianglesSent = 0;
    }

    // After the solids, so that only the pixels they left bare are shaded.
    void DrawSky()
    {
        (skyProgram ??= new("sky")).Use(uniforms);
        // Recorded so that the next batch enables its own program again.
        inUse = skyProgram;
        SetSurfaceState(writesDepth: false, isTwoSided: false, isMirrored: false);
        CopyOf(Mesh.Quad).Draw(instanceBuffer, 0, 1);
    }

    uint IdOf(Texture? texture) => texture is null ? 0 : textures.Get(texture, TexturePixels).Id;

    /// <summary>
    /// When the mesh no longer fits its copy, Put releases the old one and keeps the new.
    /// </summary>
    GpuMesh CopyOf(Mesh mesh) => meshes.Find(mesh) is { StillFits: true } copy ? copy : meshes.Put(mesh, new(mesh));

    ShaderProgram ProgramFor(Features features, bool isBlended)
    {
        if (programs.TryGetValue((features, isBlended), out ShaderProgram? known))
            return known;
        // Combined flags print as names joined by a comma and a space, so Sphere with TwoSided
        // defines SPHERE and TWOSIDED. Renaming a feature therefore changes the name its shaders
        // must test.
        string[] defines = features.ToString().ToUpperInvariant().Split(", ");
        return programs[(features, isBlended)] =
            new((features & Features.Sphere) != 0 ? "sphere" : "mesh", isBlended ? [.. defines, "BLENDED"] : defines);
    }

    static void Bind(int slot, uint texture)
    {
        Rlgl.ActiveTextureSlot(slot);
        Rlgl.EnableTexture(texture);
        // Slot 0 is made active again because Raylib's own texture calls bind to whichever slot is
        // active.
        Rlgl.ActiveTextureSlot(0);
    }

    void SetSurfaceState(bool writesDepth, bool isTwoSided, bool isMirrored)
    {
        if (surface == (writesDepth, isTwoSided, isMirrored))
            return;
        surface = (writesDepth, isTwoSided, isMirrored);
        if (writesDepth)
            Rlgl.EnableDepthMask();
        else
            Rlgl.DisableDepthMask();
        if (isTwoSided)
            Rlgl.DisableBackfaceCulling();
        else
            Rlgl.EnableBackfaceCulling();
        // In Raylib 0 culls front faces and 1 back faces. Mirroring reverses the winding of
        // triangles, so the other side must go.
        Rlgl.SetCullFace(isMirrored ? 0 : 1);
    }
}
