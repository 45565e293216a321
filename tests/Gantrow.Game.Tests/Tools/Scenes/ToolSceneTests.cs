/*
 * Opens each scene listed in ToolScenes.Definitions, so a newly listed scene is tested without a
 * change here. One theory clicks through the controls, the other checks the labels against the
 * translation rows and their fit in French.
 */
using Gantrow.Content;

namespace Gantrow.Game.Tests.Tools.Scenes;

public sealed class ToolSceneTests
{
    public static TheoryData<string> Names => [.. ToolScenes.Definitions.Select(definition => definition.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_tool_scene_opens_and_every_button_on_it_works(string name)
    {
        using var game = TestGame.InScene(name);
        game.Run(1);
        List<string> pressed = [];
        // The names are copied first because a click may change the controls. Each is looked up
        // again before its click and skipped if gone; controls sharing a name are pressed once.
        foreach (string control in game.Controls().Select(control => control.Name).Distinct().ToList())
        {
            if (game.ControlNamed(control) is not { } found)
                continue;
            game.Click(found);
            game.Run(1.5f);
            pressed.Add(control);
        }
        // Without this, a scene with no controls would pass untested.
        Assert.NotEmpty(pressed);
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_text_of_a_tool_scene_is_translated_and_fits_in_French(string name)
    {
        using var game = TestGame.Booted(new() { Host = new() { FirstScene = name, Language = "fr" } });
        game.Run(0.5f);
        List<Label> labels = [.. SceneManager.FindAll<OVLocalize>(includeInactive: true).Select(localize => localize.text!)];
        // Those that are not shown yet still read in English.
        HashSet<string> rows = [.. TranslationTables.Rows.SelectMany(row => (string[])[row.En.Text, row.Fr])];
        // Labels with fewer than two letters, such as "x 12", need no row.
        Assert.Empty(labels.Where(label => RichText.WithoutTags(label.Text).Count(char.IsLetter) > 1 && !rows.Contains(label.Text))
            .Select(label => label.Text));
        labels.ForEach(label => label.Text = OVLocalizationManager.Translate(label.Text));
        Assert.Empty(labels.Where(label => label.Overflows).Select(label => $"{label}: {label.Text}"));
    }
}
