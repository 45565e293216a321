/*
 * Reads typed text with Parse and prints any colour with Show, so that results compare as text.
 */
namespace Gantrow.Game.Tests.Tools.Overlay;

public class ColorTextTests
{
    /// <summary>
    /// Three digits are doubled, 0F0 becoming 00FF00, and of eight digits the first six are shown.
    /// </summary>
    [Theory]
    [InlineData("FF0000", "FF0000")]
    [InlineData("#ff0000", "FF0000")]
    [InlineData("##ff#0000", "FF0000")]
    [InlineData("0F0", "00FF00")]
    [InlineData("00ff0080", "00FF00")]
    [InlineData("", null)]
    [InlineData("#", null)]
    [InlineData("red", null)]
    [InlineData("12345", null)]
    public void A_typed_colour_is_read_with_or_without_hashes_and_anything_else_is_none(string typed, string? shown) =>
        Assert.Equal(shown, ColorText.Parse(typed) is { } color ? ColorText.Show(color) : null);
}
