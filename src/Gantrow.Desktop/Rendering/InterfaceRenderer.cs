using Raylib_cs;
using Texture = Gantrow.Engine.Graphics.Texture;

namespace Gantrow.Desktop.Rendering;

/// <summary>Draws the interface's triangles over the world, at the window's real resolution.</summary>
sealed class InterfaceRenderer(TextureCache textures) : IDisposable
{
    readonly InterfaceDrawList drawList = new();
    readonly GpuCache<Texture, TextureCache.Picture> lettering = new();

    public int LetteringCount => lettering.Count;

    public void Draw(Viewport area)
    {
        drawList.Build(area.Height / Screen.Height);
        Rlgl.SetMatrixProjection(Raymath.MatrixOrtho(0, Screen.Width, 0, Screen.Height, -1, 1));
        Rlgl.SetMatrixModelView(Matrix4x4.Identity);
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.EnableColorBlend();
        foreach (InterfaceBatch batch in drawList.Batches)
            Draw(batch);
        Rlgl.SetTexture(0);
        Rlgl.DrawRenderBatchActive();
        lettering.EndFrame();
    }

    /// <summary>Releases the lettering; the renderer can be used again.</summary>
    public void Dispose() => lettering.Dispose();

    void Draw(InterfaceBatch batch)
    {
        uint texture = TextureOf(batch);
        bool upsideDown = batch.Texture is RenderTexture;
        ReadOnlySpan<InterfaceVertex> vertices = drawList.Vertices.Slice(batch.FirstVertex, batch.VertexCount);
        // Raylib's batch keeps a texture only for quads, so each triangle goes as a quad with its last corner twice.
        Rlgl.SetTexture(texture);
        Rlgl.Begin(DrawMode.Quads);
        for (int i = 0; i < vertices.Length; i++)
        {
            Send(vertices[i], upsideDown);
            if (i % 3 == 2)
                Send(vertices[i], upsideDown);
        }
        Rlgl.End();
    }

    static void Send(in InterfaceVertex vertex, bool upsideDown)
    {
        Vector4 bytes = vertex.Color * 255 + new Vector4(0.5f);
        Rlgl.Color4ub((byte)bytes.X, (byte)bytes.Y, (byte)bytes.Z, (byte)bytes.W);
        Rlgl.TexCoord2f(vertex.Uv.X, upsideDown ? 1 - vertex.Uv.Y : vertex.Uv.Y);
        Rlgl.Vertex3f(vertex.Position.X, vertex.Position.Y, 0);
    }

    uint TextureOf(InterfaceBatch batch)
    {
        if (batch.Texture is not { } texture)
            return Rlgl.GetTextureIdDefault();
        if (!batch.IsLettering)
            return textures.Get(texture, batch.Pixels).Id;
        return (lettering.Find(texture) ?? lettering.Put(texture, new(texture, (int)batch.Pixels.X, (int)batch.Pixels.Y))).Texture.Id;
    }
}
