/*
 * Plays the same seeded session twice, first under the invariant culture and then under the given
 * one, and compares the two data folders byte for byte. PlayedUnder sets both cultures before the
 * game is built, so its start runs under them too, and reads the files only after the game has
 * quit, so what is written on the way out is compared as well.
 */
using System.Globalization;
using System.IO;
using Gantrow.Playtest;
using Path = System.IO.Path;

namespace Gantrow.Game.Tests;

public class CultureTests
{
    const float PlaySeconds = 60;

    [Theory]
    [InlineData("fr-FR"), InlineData("tr-TR")]
    public void The_system_culture_changes_no_stored_byte(string culture)
    {
        Dictionary<string, byte[]> expected = PlayedUnder(CultureInfo.InvariantCulture);
        Dictionary<string, byte[]> stored = PlayedUnder(new CultureInfo(culture));

        // Without this, two runs that stored no preferences at all would agree and prove nothing.
        Assert.Contains(Preferences.FileName, stored.Keys);
        Assert.Equal(expected.Keys.Order(), stored.Keys.Order());
        Assert.All(expected, file => Assert.True(file.Value.SequenceEqual(stored[file.Key]), $"{file.Key} differs."));
    }

    // The same seed plays the same game, so that only the culture can make the files differ.
    static Dictionary<string, byte[]> PlayedUnder(CultureInfo culture)
    {
        (CultureInfo formats, CultureInfo words) = (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture);
        (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = (culture, culture);
        try
        {
            using var game = TestGame.AtStartScreen();
            new Monkey(game).Play(PlaySeconds);
            game.Loop.Quit();
            return Directory.GetFiles(game.DataPath).ToDictionary(file => Path.GetFileName(file), File.ReadAllBytes);
        }
        finally
        {
            (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = (formats, words);
        }
    }
}
