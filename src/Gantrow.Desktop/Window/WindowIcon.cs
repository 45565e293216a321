/*
 * Draws the icon's art into RGBA bytes, divides alpha back out of the colours and gives them to
 * Raylib, whose window must already be open.
 */
using Gantrow.Content;
using Raylib_cs;

namespace Gantrow.Desktop;

static class WindowIcon
{
    const int Size = 128;

    public static unsafe void Set()
    {
        // On macOS the icon belongs to the application's bundle.
        if (OperatingSystem.IsMacOS())
            return;
        byte[] pixels = Art.Get("WindowIcon").Rasterize(Size, Size);
        // Window systems want straight alpha.
        for (int i = 0; i < pixels.Length; i++)
        {
            // Index i | 3 is the same pixel's alpha, left unchanged; at alpha 128, colour 64
            // becomes 127. Zero alpha is skipped, as it cannot divide.
            if (i % 4 != 3 && pixels[i | 3] is > 0 and var alpha)
                pixels[i] = (byte)(pixels[i] * 255 / alpha);
        }
        fixed (byte* data = pixels)
        {
            Raylib.SetWindowIcon(new Raylib_cs.Image
            {
                Data = data,
                Width = Size,
                Height = Size,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            });
        }
    }
}
