using Raylib_cs;
using Texture = Gantrow.Engine.Graphics.Texture;

namespace Gantrow.Desktop.Rendering;

/// <summary>Textures on the GPU: premultiplied, mipmapped, and painted again whenever they are wanted larger.</summary>
sealed class TextureCache : IDisposable
{
    const int Smallest = 64, Largest = 2048, MipmapBias = 0x4000;
    const int MostPixelsMipmapped = 1024 * 1024;

    readonly GpuCache<Texture, Picture> pictures = new();
    readonly GpuCache<RenderTexture, Target> targets = new();

    public int Count => pictures.Count + targets.Count;

    /// <summary>Rises whenever a texture is painted or made, which leaves other textures and programs bound.</summary>
    public int Paintings { get; private set; }

    /// <summary>Row 0 is the top of the picture, except in a <see cref="RenderTexture"/>, where it is the bottom.</summary>
    /// <param name="pixels">The size at which it is about to be shown.</param>
    public Texture2D Get(Texture texture, Vector2 pixels)
    {
        if (texture is RenderTexture target)
            return TargetOf(target).Texture;
        (int width, int height) = (Step(pixels.X), Step(pixels.Y));
        Picture? picture = pictures.Find(texture);
        if (picture is null || picture.Texture.Width < width || picture.Texture.Height < height)
        {
            // What is queued may still show the smaller one.
            Rlgl.DrawRenderBatchActive();
            Paintings++;
            picture = pictures.Put(texture, new(texture,
                Math.Max(width, picture?.Texture.Width ?? 0), Math.Max(height, picture?.Texture.Height ?? 0)));
        }
        return picture.Texture;
    }

    public RenderTexture2D TargetOf(RenderTexture texture)
    {
        if (targets.Find(texture) is not { } target)
        {
            Paintings++;
            target = targets.Put(texture, new(texture));
        }
        return target.Buffer;
    }

    public void EndFrame()
    {
        pictures.EndFrame();
        targets.EndFrame();
    }

    /// <summary>Releases everything; the cache can be used again.</summary>
    public void Dispose()
    {
        pictures.Dispose();
        targets.Dispose();
    }

    // Sizes double, so that something growing on the screen is painted a few times and not in every frame.
    static int Step(float pixels) => (int)BitOperations.RoundUpToPowerOf2((uint)Math.Clamp(pixels, Smallest, Largest));

    /// <summary>A texture painted at one size and uploaded.</summary>
    public sealed class Picture : IDisposable
    {
        public unsafe Picture(Texture source, int width, int height)
        {
            var texture = new Texture2D { Width = width, Height = height, Mipmaps = 1 };
            texture.Format = PixelFormat.UncompressedR8G8B8A8;
            fixed (byte* data = PixelsOf(source, width, height))
                texture.Id = Rlgl.LoadTexture(data, width, height, texture.Format, 1);
            // A picture that fills the window is never shown small, and its mipmaps are slow to make without a GPU.
            bool shrinks = width * height <= MostPixelsMipmapped;
            if (shrinks)
                Raylib.GenTextureMipmaps(ref texture);
            Raylib.SetTextureFilter(texture, shrinks ? TextureFilter.Trilinear : TextureFilter.Bilinear);
            Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
            // In hundredths of a level: plain trilinear filtering leaves flat art blurred.
            Rlgl.TextureParameters(texture.Id, MipmapBias, -60);
            Texture = texture;
        }

        public Texture2D Texture { get; }

        public void Dispose() => Raylib.UnloadTexture(Texture);

        static byte[] PixelsOf(Texture source, int width, int height)
        {
            try
            {
                return source.Rasterize(width, height);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, $"Painting {source}");
                return new byte[width * height * 4];
            }
        }
    }

    sealed class Target : IDisposable
    {
        public Target(RenderTexture texture)
        {
            uint bound = Rlgl.GetActiveFramebuffer();
            Buffer = Raylib.LoadRenderTexture(texture.Width, texture.Height);
            Raylib.SetTextureFilter(Buffer.Texture, TextureFilter.Bilinear);
            Raylib.SetTextureWrap(Buffer.Texture, TextureWrap.Clamp);
            Rlgl.EnableFramebuffer(bound);
        }

        public RenderTexture2D Buffer { get; }

        public void Dispose() => Raylib.UnloadRenderTexture(Buffer);
    }
}
