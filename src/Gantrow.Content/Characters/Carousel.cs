namespace Gantrow.Content;

/// <summary>The play scene's characters, side by side, and the start screen's controls for choosing one.</summary>
static class Carousel
{
    public static PlayerWeaponsParent AddTo(Scene scene)
    {
        SceneObject root = scene.Add("Carousel"), container = root.AddChild("Characters");
        Player[] players = [.. PlayerTemplates.Shared.All.Select(template => template.Instantiate(container.Transform))];
        SceneObject canvas = root.AddChild("Canvas");
        canvas.Add<Canvas>();
        // PENDING weapon: the controls, from the interface kit
        return root.Add(new PlayerWeaponsParent
        {
            defaultPlayer = players[0],
            canvas = canvas,
            buttonNext = canvas.AddChild("Next character"),
            buttonPrevious = canvas.AddChild("Previous character"),
            buttonTry = canvas.AddChild("Try"),
            buttonUnlockInLevelX = canvas.AddChild("Lock"),
            notificationMark = canvas.AddChild("Mark"),
            textUnlockInLevelX = canvas.AddChild("Text").Add<Label>(),
            container = container.Transform,
            transitionTime = 0.35f,
            horizontalDistanceBetweenWeapons = 2,
            _CurrentLevel = Settings.Shared.CurrentLevel,
        });
    }
}
