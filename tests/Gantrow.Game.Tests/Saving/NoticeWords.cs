namespace Gantrow.Game.Tests;

/// <summary>What a notice to the player must be in every language: its two texts whole, readable and drawable.</summary>
static class NoticeWords
{
    /// <param name="english">Words that only the English texts hold, one of them in each.</param>
    public static void AssertReadable(SceneObject notice, string language, params string[] english)
    {
        List<Label> labels = [.. notice.GetAllInChildren<Label>()];
        Assert.Equal(2, labels.Count);
        Assert.All(labels, label =>
        {
            Assert.False(label.Overflows, $"\"{label.Text}\" overflows.");
            Assert.True(label.FittedSize >= 22, $"\"{label.Text}\" is too small to read.");
            Assert.True(Fonts.CanShow(label.Text, language), $"No font draws \"{label.Text}\".");
            Assert.Equal(language == "en", english.Any(label.Text.Contains));
        });
    }
}
