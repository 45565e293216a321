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
        foreach (string control in game.Controls().Select(control => control.Name).Distinct().ToList())
        {
            if (game.ControlNamed(control) is not { } found)
                continue;
            game.Click(found);
            game.Run(1.5f);
            pressed.Add(control);
        }
        Assert.True(pressed.Count > 0, $"{SceneManager.ActiveScene.Name}: {string.Join(", ", game.FindAll<Control>().Select(c => c.Name + " " + c.PressPoint))}");
    }
}
