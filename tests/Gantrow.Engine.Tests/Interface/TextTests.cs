/*
 * Checks how text is fitted, broken into lines, read from tags and matched to a language. Glyph
 * widths depend on the installed fonts, so the layout tests use ranges, size limits or the
 * measured width of another text instead of fixed widths. The language tests fill Translations
 * with a few entries and look at the choice made or the error reported.
 */
namespace Gantrow.Engine.Tests;

public class TextTests
{
    [Fact]
    public void A_text_shrinks_to_fit_and_overflows_only_below_its_smallest_size()
    {
        using HeadlessHost host = Stage.Open();
        Label label = Sheet.Create().Box(0, 0, 300, 70).Add(new Label { Text = "GO", Style = new() { Size = 60, SmallestSize = 24 } });
        Assert.Equal((60, false), (label.FittedSize, label.Overflows));

        label.Text = "NEXT LEVEL";
        Assert.InRange(label.FittedSize, 25, 59);
        // The lower bound shows that shrinking stops once the text fits, and goes no further than
        // it must.
        Assert.InRange(label.TextSize.X, 270, 300.5f);

        label.Text = "A sentence far too long for any button";
        Assert.Equal((24, true), (label.FittedSize, label.Overflows));
    }

    /// <summary>
    /// A line is as wide as asWideAs, so an earlier break shows a rule at work. A mark such as ! or
    /// 。 may not begin a line and takes what stands before it along, a number stays with what it
    /// counts, Korean breaks at spaces, and a word wider than the line stays whole.
    /// </summary>
    [Theory]
    [InlineData("a b cccc", "cccc c", "a b|cccc")]
    [InlineData("aa aa aa aa", "aa aa aa", "aa aa|aa aa")]
    [InlineData("a\nb", "a b c", "a|b")]
    [InlineData("unbreakable word", "word", "unbreakable|word")]
    [InlineData("go on !", "go on", "go|on !")]
    [InlineData("敵を倒そう", "敵を倒", "敵を倒|そう")]
    [InlineData("敵を倒。先", "敵を倒", "敵を|倒。先")]
    [InlineData("적을 물리친", "적을 물리", "적을|물리친")]
    [InlineData("Joue 3 minutes", "Joue 3", "Joue|3 minutes")]
    [InlineData("レベルを3回クリア", "レベルを3", "レベルを|3回クリア")]
    [InlineData("游玩 3 分钟", "游玩 3", "游玩|3 分钟")]
    public void Lines_break_where_each_script_allows(string text, string asWideAs, string expected)
    {
        using HeadlessHost host = Stage.Open();
        Assert.SkipUnless(Fonts.CanShow(text, "ja"), "No font for this script is installed.");
        // The inner layout is too wide to wrap and only measures. The spare unit lets text of
        // exactly that width still fit.
        TextLayout layout = Lay(text, Lay(asWideAs, 9999).Extent.X + 1);
        Assert.Equal(expected, string.Join('|', layout.Lines.Select(line => text[line.Start..line.End])));

        static TextLayout Lay(string text, float width) => new(new(text, new() { Size = 100, Wraps = true }, new(width, 999), true, "ja"));
    }

    [Fact]
    public void Tags_give_colours_and_pictures_and_anything_else_stands_as_written()
    {
        using HeadlessHost host = Stage.Open();
        Texture coin = Texture.Painted("Coin", new(10), _ => { });
        Resources.Register("Sprites/Coin", () => coin);

        List<Letter> letters = RichText.Read("<color=#FF0000>5</color><sprite name=\"Coin\"><x>", withTags: true, "en");

        // Five letters: the 5, the picture as a letter of its own, and the three characters of the
        // unknown tag.
        Assert.Equal([Color.Red, null, null, null, null], letters.Select(letter => letter.Color));
        Assert.Same(coin, letters[1].Sprite);
        Assert.Equal("<x>", string.Concat(letters.Skip(2).Select(letter => letter.Character)));
    }

    /// <summary>
    /// German has no texts here. The last row uses a private use character that ordinary fonts
    /// cannot draw, so French is passed over although it has a text.
    /// </summary>
    [Theory]
    [InlineData("fr", "Jouer", "fr")]
    [InlineData("de", "Jouer", "en")]
    [InlineData("fr", "\U0010FFFD", "en")]
    public void A_language_is_shown_only_if_it_has_texts_and_a_font(string system, string french, string shown)
    {
        using HeadlessHost host = Stage.Open(options: new() { Language = system });
        Translations.Add("fr", "Play", french, "a.yaml:1");
        Translations.ChooseLanguage();
        Assert.Equal(shown, Translations.Language);
    }

    /// <summary>
    /// With ThrowOnError off, errors gather in host.Errors. The second entry agrees and adds none;
    /// the third is reported with its own place and that of the first.
    /// </summary>
    [Fact]
    public void Two_tables_may_share_a_text_only_if_they_agree()
    {
        using HeadlessHost host = Stage.Open(options: new() { ThrowOnError = false });
        Translations.Add("fr", "Play", "Jouer", "a.yaml:1");
        Translations.Add("fr", "Play", "Jouer", "b.yaml:2");
        Translations.Add("fr", "Play", "Lire", "c.yaml:3");
        Assert.Matches("c.yaml:3.*a.yaml:1", Assert.Single(host.Errors));
    }
}
