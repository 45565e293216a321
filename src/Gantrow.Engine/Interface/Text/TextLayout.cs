namespace Gantrow.Engine.Interface;

readonly record struct TextRequest(string Text, TextStyle Style, Vector2 Room, bool IsRich, string Language);

/// <summary>A run of letters from <paramref name="Start"/> up to <paramref name="End"/>; the width is in sizes.</summary>
readonly record struct TextLine(int Start, int End, float Width);

/// <summary>A text broken into lines and shrunk until it fits its room. It needs fonts but no window.</summary>
sealed class TextLayout
{
    /// <summary>From one line to the next, as a share of the size.</summary>
    public const float LineHeight = 1.2f;

    const float ShrinkStep = 0.95f;
    const float Slack = 0.5f;
    const string NeverFirst = "、。，．・：；？！ー）」』】〉》〜～…ぁぃぅぇぉっゃゅょァィゥェォッャュョ!?,.:;)%";
    const string NeverLast = "（「『【〈《(";

    public TextLayout(TextRequest request)
    {
        Request = request;
        Letters = RichText.Read(request.Text, request.IsRich, request.Language);
        TextStyle style = request.Style;
        float smallest = style.SmallestSize > 0 ? MathF.Min(style.SmallestSize, style.Size) : style.Size;
        for (Size = style.Size; ; Size = MathF.Max(smallest, Size * ShrinkStep))
        {
            BreakLines(style.Wraps ? request.Room.X / Size : float.PositiveInfinity);
            if (style is { Wraps: true, Alignment: TextAlignment.Center } && Lines.Count > 1)
                EvenOutLines(request.Room.X / Size);
            // A line's leading is empty, so the first may stand in a box no higher than the letters.
            Extent = new Vector2(Lines.Max(static line => line.Width), 1 + (Lines.Count - 1) * LineHeight) * Size;
            Overflows = Extent.X > request.Room.X + Slack || Extent.Y > request.Room.Y + Slack;
            if (!Overflows || Size <= smallest)
                break;
        }
    }

    public TextRequest Request { get; }

    public List<Letter> Letters { get; }

    public List<TextLine> Lines { get; } = [];

    public float Size { get; }

    public Vector2 Extent { get; }

    public bool Overflows { get; }

    /// <summary>Where a line starts in the room that is left beside it: 0 at the left, 1 at the right.</summary>
    public float Lean => Request.Style.Alignment switch
    {
        TextAlignment.Left => 0,
        TextAlignment.Right => 1,
        _ => 0.5f,
    };

    /// <summary>The top left corner of the text within a rectangle.</summary>
    public Vector2 CornerIn(Rect rect) => new(
        rect.Min.X + (rect.Width - Extent.X) * Lean,
        Request.Style.HangsFromTop ? rect.Max.Y : rect.Center.Y + Extent.Y / 2);

    // Korean breaks at its spaces, like the Latin scripts.
    static bool IsIdeograph(Letter letter) => letter.Character.Value is >= 0x2E80 and <= 0x30FF
        or >= 0x3400 and <= 0x9FFF or >= 0xFF00 and <= 0xFFEF;

    static bool IsAmong(string characters, Letter letter) =>
        letter.Character.IsBmp && characters.Contains((char)letter.Character.Value);

    static bool IsDigit(Letter letter) => letter.Character.Value is >= '0' and <= '9';

    // A number keeps the unit that follows it, over a space or not: "3 minutes", "3分".
    bool MayBreakBefore(int index)
    {
        (Letter before, Letter after) = (Letters[index - 1], Letters[index]);
        bool afterNumber = IsDigit(before) || before.IsSpace && index >= 2 && IsDigit(Letters[index - 2]);
        return !after.IsSpace && !afterNumber && !IsAmong(NeverFirst, after) && !IsAmong(NeverLast, before)
            && (before.IsSpace || IsIdeograph(before) || IsIdeograph(after));
    }

    // A centred text looks lopsided with one word alone on its last line.
    void EvenOutLines(float widest)
    {
        (int count, float tooNarrow) = (Lines.Count, 0);
        while (widest - tooNarrow > 0.5f)
        {
            float tried = (widest + tooNarrow) / 2;
            BreakLines(tried);
            (widest, tooNarrow) = Lines.Count > count ? (widest, tried) : (tried, tooNarrow);
        }
        BreakLines(widest);
    }

    void BreakLines(float widest)
    {
        Lines.Clear();
        int start = 0, lastBreak = 0;
        for (int i = 0; i < Letters.Count; i++)
        {
            if (Letters[i].IsLineEnd)
            {
                Lines.Add(LineOf(start, i));
                start = i + 1;
                continue;
            }
            if (i > start && MayBreakBefore(i))
                lastBreak = i;
            if (lastBreak > start && LineOf(start, i + 1).Width > widest)
            {
                Lines.Add(LineOf(start, lastBreak));
                start = lastBreak;
            }
        }
        Lines.Add(LineOf(start, Letters.Count));
    }

    TextLine LineOf(int start, int end)
    {
        while (end > start && Letters[end - 1].IsSpace)
            end--;
        float width = 0;
        for (int i = start; i < end; i++)
            width += Letters[i].Advance;
        return new(start, end, width);
    }
}
