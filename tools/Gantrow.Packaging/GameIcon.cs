using System.Buffers.Binary;
using System.IO;
using Gantrow.Content;
using SkiaSharp;

namespace Gantrow.Packaging;

/// <summary>The window's icon, painted again at each size that a system's icon file holds.</summary>
static class GameIcon
{
    /// <summary>The sizes Windows picks from across its views and display scales.</summary>
    static readonly int[] WindowsSizes = [16, 20, 24, 32, 40, 48, 64, 96, 128, 256];

    /// <summary>The types of a macOS icon file, each a PNG of its size; the last five are the doubled ones.</summary>
    static readonly (string Type, int Size)[] MacTypes =
    [
        ("icp4", 16), ("icp5", 32), ("ic07", 128), ("ic08", 256), ("ic09", 512),
        ("ic11", 32), ("ic12", 64), ("ic13", 256), ("ic14", 512), ("ic10", 1024),
    ];

    // From this side on, a PNG keeps the file small; smaller pictures are bitmaps, which every view of Windows reads.
    const int SmallestPng = 256;

    static readonly Texture Drawing = Art.Get("WindowIcon");

    public static void WriteWindows(string file)
    {
        byte[][] images = [.. WindowsSizes.Select(size => size >= SmallestPng ? Png(size) : Bitmap(size))];
        var icon = new MemoryStream();
        using (var writer = new BinaryWriter(icon, System.Text.Encoding.ASCII, leaveOpen: true))
        {
            const int HeaderSize = 6, EntrySize = 16;
            writer.Write((ushort)0);
            writer.Write((ushort)1);
            writer.Write((ushort)images.Length);
            int offset = HeaderSize + EntrySize * images.Length;
            for (int i = 0; i < images.Length; i++)
            {
                // A side of 256 is written as 0; no palette.
                writer.Write((byte)WindowsSizes[i]);
                writer.Write((byte)WindowsSizes[i]);
                writer.Write((ushort)0);
                writer.Write((ushort)1);
                writer.Write((ushort)32);
                writer.Write(images[i].Length);
                writer.Write(offset);
                offset += images[i].Length;
            }
            foreach (byte[] image in images)
                writer.Write(image);
        }
        // Written afresh each time, so that the program's build, which embeds it, is made again with it.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, icon.ToArray());
    }

    public static byte[] Mac()
    {
        byte[][] images = [.. MacTypes.Select(type => Png(type.Size))];
        var icon = new byte[8 + images.Sum(image => 8 + image.Length)];
        "icns"u8.CopyTo(icon);
        BinaryPrimitives.WriteInt32BigEndian(icon.AsSpan(4), icon.Length);
        int offset = 8;
        for (int i = 0; i < images.Length; i++)
        {
            System.Text.Encoding.ASCII.GetBytes(MacTypes[i].Type, icon.AsSpan(offset));
            BinaryPrimitives.WriteInt32BigEndian(icon.AsSpan(offset + 4), 8 + images[i].Length);
            images[i].CopyTo(icon.AsSpan(offset + 8));
            offset += 8 + images[i].Length;
        }
        return icon;
    }

    public static byte[] Png(int size)
    {
        var info = new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Premul);
        using SKImage image = SKImage.FromPixelCopy(info, Drawing.Rasterize(size, size));
        using SKData png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    /// <summary>An icon's bitmap: a header, blue-green-red-alpha rows from the bottom with straight alpha, then an
    /// all-clear mask, which 32-bit pictures still carry.</summary>
    static byte[] Bitmap(int size)
    {
        (int headerSize, int maskRow) = (40, (size + 31) / 32 * 4);
        var bitmap = new byte[headerSize + size * size * 4 + maskRow * size];
        Span<byte> header = bitmap.AsSpan(0, headerSize);
        BinaryPrimitives.WriteInt32LittleEndian(header, headerSize);
        BinaryPrimitives.WriteInt32LittleEndian(header[4..], size);
        // The height counts the mask too.
        BinaryPrimitives.WriteInt32LittleEndian(header[8..], size * 2);
        BinaryPrimitives.WriteInt16LittleEndian(header[12..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(header[14..], 32);
        BinaryPrimitives.WriteInt32LittleEndian(header[20..], bitmap.Length - headerSize);

        byte[] pixels = Drawing.Rasterize(size, size);
        for (int y = 0; y < size; y++)
        {
            for (int x = 0; x < size; x++)
            {
                int from = (y * size + x) * 4, to = headerSize + ((size - 1 - y) * size + x) * 4;
                byte alpha = pixels[from + 3];
                for (int channel = 0; channel < 3; channel++)
                    bitmap[to + 2 - channel] = alpha == 0 ? (byte)0 : (byte)(pixels[from + channel] * 255 / alpha);
                bitmap[to + 3] = alpha;
            }
        }
        return bitmap;
    }
}
