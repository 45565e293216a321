/*
 * Turns a text into the flat list of letters that TextLayout breaks into lines and TextPicture
 * paints. Read walks the tag matches in order: the plain stretch before each goes to AddPlain,
 * which gets a glyph per character from Fonts, and the tag then adds a sprite or sets the colour
 * of what follows. Advances are shares of the size, so one list serves every size the layout
 * tries.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Gantrow.Engine.Interface;

/// <summary>One character or inline picture of a text; the advance is a share of the size.</summary>
readonly record struct Letter(Rune Character, Glyph Glyph, Texture? Sprite, Color? Color, float Advance)
{
    public bool IsSpace => Character.Value == ' ';

    public bool IsLineEnd => Character.Value == '\n';
}

/// <summary>Reads a text and its tags into letters. What is not a known tag is shown as it stands.</summary>
public static partial class RichText
{
    /// <summary>How much Latin letters are fattened, as a share of the size.</summary>
    internal const float Fattening = 0.035f;

    internal const float SpriteHeight = 1.1f;

    const float SpriteGap = 0.1f;

    [GeneratedRegex("""<sprite name="(?<sprite>[^"]*)">|<color=(?<color>#[0-9A-Fa-f]+)>|</color>""")]
    private static partial Regex Tag();

    public static string WithoutTags(string text) => Tag().Replace(text, "");

    /// <summary>
    /// A 64 by 32 sprite advances 1.1 * 64 / 32 + 0.1 = 2.3 sizes.
    /// </summary>
    static float AdvanceOf(Texture sprite) => SpriteHeight * sprite.Size.X / sprite.Size.Y + SpriteGap;

    internal static List<Letter> Read(string text, bool withTags, string language)
    {
        List<Letter> letters = new(text.Length);
        Color? color = null;
        int read = 0;
        foreach (Match tag in withTags && text.Contains('<') ? Tag().Matches(text) : Enumerable.Empty<Match>())
        {
            AddPlain(text.AsSpan(read..tag.Index));
            read = tag.Index + tag.Length;
            if (tag.Groups["sprite"] is { Success: true } sprite)
                AddSprite(sprite.Value);
            else
                color = Color.TryParse(tag.Groups["color"].Value, out Color parsed) ? parsed : null;
        }
        AddPlain(text.AsSpan(read));
        return letters;

        void AddPlain(ReadOnlySpan<char> plain)
        {
            foreach (Rune character in plain.EnumerateRunes())
            {
                if (Rune.IsControl(character))
                {
                    // The default glyph has no face, so nothing is painted, but a line feed must
                    // stay in the list for BreakLines to find.
                    letters.Add(new(character, default, null, null, 0));
                    continue;
                }
                Glyph glyph = Fonts.Find(character, language);
                // The painter strokes letters that are not dense by this much, so their advance
                // grows to match.
                letters.Add(new(character, glyph, null, color, glyph.Advance + (glyph.Face.IsDense ? 0 : Fattening)));
            }
        }

        void AddSprite(string name)
        {
            if (Resources.Load<Texture>($"Sprites/{name}") is { } sprite)
                letters.Add(new(Rune.ReplacementChar, default, sprite, null, AdvanceOf(sprite)));
            else
                Log.Warning($"There is no inline sprite named \"{name}\".");
        }
    }
}
