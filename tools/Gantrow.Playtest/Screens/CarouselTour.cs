using Gantrow.Content;

namespace Gantrow.Playtest;

/// <summary>The start screen with a new character waiting, that character, and the locked ones after it.</summary>
sealed class CarouselTour : ScreenTour
{
    public override void Walk(Photographer camera)
    {
        GameSession game = camera.Boot(level: 3, () => BalancingSets.Shared.Default.unlockNewWeaponsEveryLevels = 3);
        game.GoOnUntil(() => game.ControlNamed("NextCharacter") is not null);
        camera.Snap("carousel-new");
        foreach (string name in (string[])["bow", "slingshot-locked", "harpoon-locked"])
        {
            game.Click("NextCharacter");
            game.Run(0.6f);
            camera.Snap($"carousel-{name}");
        }
    }
}
