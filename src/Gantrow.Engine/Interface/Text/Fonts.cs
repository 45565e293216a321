using System.Text;
using SkiaSharp;

namespace Gantrow.Engine.Interface;

/// <summary>The system's fonts: the friendliest heavy face there is, and for each character it lacks, one that has it.</summary>
[KeptAcrossBoots]
public static class Fonts
{
    static readonly string[] Preferred =
    [
        "Fredoka", "Baloo 2", "Nunito", "Arial Rounded MT Bold", "Segoe UI", "URW Gothic", "Ubuntu", "Noto Sans",
        "DejaVu Sans",
    ];

    static readonly Dictionary<(int Character, string Language), Glyph> Glyphs = [];
    static readonly Dictionary<string, List<Face>> FacesByLanguage = [];

    static Face Main => field ??= new(Preferred
        .Select(family => SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold))
        .FirstOrDefault(found => found is not null && Preferred.Contains(found.FamilyName)) ?? SKTypeface.Default);

    /// <summary>Whether every character of a text can be drawn.</summary>
    public static bool CanShow(string text, string language) =>
        text.EnumerateRunes().All(character => Rune.IsControl(character) || Find(character, language).Id != 0);

    internal static Glyph Find(Rune character, string language)
    {
        if (!Glyphs.TryGetValue((character.Value, language), out Glyph glyph))
            Glyphs[(character.Value, language)] = glyph = FaceFor(character.Value, language).Measure(character.Value);
        return glyph;
    }

    // Asking the system takes milliseconds, so the faces it gave before for this language are tried first.
    static Face FaceFor(int character, string language)
    {
        if (!FacesByLanguage.TryGetValue(language, out List<Face>? faces))
            FacesByLanguage[language] = faces = [Main];
        if (faces.Find(face => face.Font.ContainsGlyph(character)) is { } known)
            return known;
        string hint = Languages.Find(language)?.FontHint ?? language;
        if (SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, [hint], character) is not { } found)
            return Main;
        faces.Add(new(found));
        return faces[^1];
    }
}

/// <summary>One typeface, measured at a size large enough for rounding not to matter.</summary>
sealed class Face
{
    const float MeasuringSize = 256;

    public Face(SKTypeface typeface)
    {
        Font = new(typeface, MeasuringSize) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
        IsDense = Font.ContainsGlyph('中') || Font.ContainsGlyph('한');
    }

    public SKFont Font { get; }

    /// <summary>Chinese, Japanese or Korean, whose fine strokes clog when they are fattened.</summary>
    public bool IsDense { get; }

    public Glyph Measure(int character)
    {
        Font.Size = MeasuringSize;
        ushort id = Font.GetGlyph(character);
        return new(this, id, Font.GetGlyphWidths([id])[0] / MeasuringSize);
    }
}

/// <summary>A character of a face; the advance is a share of the size.</summary>
readonly record struct Glyph(Face Face, ushort Id, float Advance);
