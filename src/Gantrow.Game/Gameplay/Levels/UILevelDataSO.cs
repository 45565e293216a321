/*
 * Keeps a picture of the screen as base64 text and rebuilds a texture from it. SaveImage stores
 * the capture and then calls LoadImage, which redraws the decoded picture at the current screen
 * size. Crop works apart from these, on the texture it is given.
 */
using SkiaSharp;

namespace Gantrow.Game.Gameplay;

/// <summary>A level's thumbnail, taken while authoring.</summary>
public sealed class UILevelDataSO : DataAsset
{
    public int levelNum;
    public LevelInterface? levelTemplate;
    public Texture? texture;
    public Texture? textureDefault;

    /// <summary>The thumbnail as a PNG, in base64.</summary>
    public string byteString = "";

    /// <summary>A square of a screen-sized picture around a point from its bottom left, moved inward to fit.</summary>
    public static Texture Crop(Texture texture, int x, int y, int cropSize)
    {
        int half = cropSize / 2;
        x = Inward(x, (int)Screen.Width);
        y = Inward(y, (int)Screen.Height);
        bool fits = x >= half && y >= half && x - half + cropSize <= texture.Size.X && y - half + cropSize <= texture.Size.Y;
        Log.Info(fits ? $"{x} {y} {x - half} {y - half} {cropSize} {cropSize * cropSize}" : "unable to return image");
        return Texture.Painted("Thumbnail", new(cropSize), canvas =>
        {
            canvas.Clear(SKColors.Black);
            // The canvas counts down from the top, y up from the bottom: at height 1000, y 300 and
            // size 200 the shift is -600, which shows rows 600 to 800.
            canvas.Translate(half - x, y - half + cropSize - texture.Size.Y);
            // A square that still reaches outside the texture, as when that is smaller than the
            // screen, comes back black.
            if (fits)
                texture.Paint(canvas);
        });

        // With size 1000 and half 100, 50 becomes 100 and 950 becomes 900.
        int Inward(int centre, int size) => centre < half ? half : Math.Min(centre, size - half);
    }

    public void SaveImage()
    {
        if (ScreenCapture.TakePng() is not { } png)
        {
            Log.Warning($"{this} has no window to take its picture from.");
            return;
        }
        byteString = Convert.ToBase64String(png);
        LoadImage();
    }

    public void LoadImage()
    {
        if (byteString.Length <= 1)
            return;
        byte[] png = Convert.FromBase64String(byteString);
        texture = Texture.Painted(Name, Screen.Size, canvas =>
        {
            using var image = SKImage.FromEncodedData(png);
            canvas.DrawImage(image, SKRect.Create(Screen.Width, Screen.Height), new SKSamplingOptions(SKFilterMode.Linear));
        });
    }
}
