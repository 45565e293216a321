/*
 * Turns the interface's draw list into one vertex upload and a draw call per batch. Draw builds
 * the list, uploads it, sets the blending state and then walks the batches in order, switching the
 * program's values only when the picture's orientation changes or painting has disturbed the
 * bindings. Lettering lives in a cache of its own, while other pictures come from the shared
 * TextureCache.
 */
using Raylib_cs;
using Texture = Gantrow.Engine.Graphics.Texture;

namespace Gantrow.Desktop.Rendering;

/// <summary>
/// Draws the interface's triangles over the world, at the window's real resolution. They go up in one copy and are drawn
/// a batch to a call: without a GPU, feeding them corner by corner costs more than drawing them.
/// </summary>
sealed unsafe class InterfaceRenderer(TextureCache textures) : IDisposable
{
    const int Float = 0x1406;

    readonly InterfaceDrawList drawList = new();
    readonly GpuCache<Texture, TextureCache.Picture> lettering = new();
    ShaderProgram? program;
    uint array, vertexBuffer;
    /// <summary>
    /// Counted in vertices, not bytes; zero means that no buffer exists yet.
    /// </summary>
    int vertexRoom;
    bool isUpsideDown;

    public int LetteringCount => lettering.Count;

    public void Draw(Viewport area)
    {
        drawList.Build(area.Height / Screen.Height);
        ReadOnlySpan<InterfaceVertex> vertices = drawList.Vertices;
        if (vertices.Length > 0)
        {
            // Comes before UseProgram, which enables the vertex array that this call may replace.
            Upload(vertices);
            Rlgl.DisableDepthTest();
            Rlgl.DisableBackfaceCulling();
            // Textures are uploaded with their colour already multiplied by alpha, so the blend
            // must not multiply it again.
            Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
            Rlgl.EnableColorBlend();
            UseProgram(upsideDown: false);
            foreach (InterfaceBatch batch in drawList.Batches)
                Draw(batch);
            Rlgl.DisableVertexArray();
            Rlgl.DisableShader();
            Rlgl.DisableTexture();
        }
        // Runs even when nothing was drawn, so that unused lettering still ages and is released.
        lettering.EndFrame();
    }

    /// <summary>Releases the lettering; the renderer can be used again.</summary>
    public void ReleaseLettering() => lettering.Dispose();

    public void Dispose()
    {
        // The fields are cleared below, so a later Draw finds no room and makes everything again.
        ReleaseLettering();
        program?.Dispose();
        Rlgl.UnloadVertexArray(array);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        (program, array, vertexBuffer, vertexRoom) = (null, 0, 0, 0);
    }

    void Upload(ReadOnlySpan<InterfaceVertex> vertices)
    {
        int stride = sizeof(InterfaceVertex);
        if (vertices.Length > vertexRoom)
        {
            Rlgl.UnloadVertexArray(array);
            Rlgl.UnloadVertexBuffer(vertexBuffer);
            // Room for twice the need spares a new buffer each time the interface grows a little:
            // 100 vertices make room for 3272.
            vertexRoom = 2 * vertices.Length + 3 * 1024;
            array = Rlgl.LoadVertexArray();
            Rlgl.EnableVertexArray(array);
            vertexBuffer = Rlgl.LoadVertexBuffer(null, vertexRoom * stride, true);
            // Two, two and four floats, at bytes 0, 8 and 16. The offsets must follow the layout
            // of InterfaceVertex.
            Rlgl.SetVertexAttribute(0, 2, Float, false, stride, 0);
            Rlgl.SetVertexAttribute(1, 2, Float, false, stride, sizeof(Vector2));
            Rlgl.SetVertexAttribute(2, 4, Float, false, stride, 2 * sizeof(Vector2));
            for (uint attribute = 0; attribute < 3; attribute++)
                Rlgl.EnableVertexAttribute(attribute);
            Rlgl.DisableVertexArray();
        }
        fixed (InterfaceVertex* data = vertices)
            Rlgl.UpdateVertexBuffer(vertexBuffer, data, vertices.Length * stride, 0);
    }

    void Draw(InterfaceBatch batch)
    {
        // Painting a texture disturbs what is bound, so it is fetched before anything is.
        int paintings = textures.Paintings;
        uint texture = TextureOf(batch);
        bool upsideDown = batch.Texture is RenderTexture;
        // A RenderTexture has its bottom row first, so the program is told to flip it. A risen
        // Paintings count means that the program and vertex array must be enabled again.
        if (upsideDown != isUpsideDown || textures.Paintings != paintings)
            UseProgram(upsideDown);
        Rlgl.ActiveTextureSlot(ShaderProgram.PictureSlot);
        Rlgl.EnableTexture(texture);
        Rlgl.DrawVertexArray(batch.FirstVertex, batch.VertexCount);
    }

    void UseProgram(bool upsideDown)
    {
        (program ??= new("interface")).Use(new Vector4(Screen.Width, Screen.Height, upsideDown ? 1 : 0, 0));
        Rlgl.EnableVertexArray(array);
        isUpsideDown = upsideDown;
    }

    uint TextureOf(InterfaceBatch batch)
    {
        // A batch without a texture draws with Raylib's default one, so it needs no separate path.
        if (batch.Texture is not { } texture)
            return Rlgl.GetTextureIdDefault();
        if (!batch.IsLettering)
            return textures.Get(texture, batch.Pixels).Id;
        // Lettering is painted at the batch's own size, cut to whole pixels, where TextureCache
        // would round up to a power of two. The texture alone is the key, so that size holds while
        // the entry lives.
        return (lettering.Find(texture) ?? lettering.Put(texture, new(texture, (int)batch.Pixels.X, (int)batch.Pixels.Y))).Texture.Id;
    }
}
