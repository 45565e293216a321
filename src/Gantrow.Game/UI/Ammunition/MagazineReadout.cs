namespace Gantrow.Game.UI;

/// <summary>Keeps the ammunition panel in step with the darts left in the player's launcher.</summary>
public sealed class MagazineReadout : Component
{
    int shown;

    static int DartsLeft => GameManager.instance.PLAYER._playerShoot.rightArm.weapon.DartsLeft;

    public void Refill() => IMenuManager.InitMunitionPanel(shown = DartsLeft);

    public void OnUpdate(bool started)
    {
        if (!started)
            return;
        if (DartsLeft > shown)
            Refill();
        for (; shown > DartsLeft; shown--)
            IMenuManager.UseOneMunition();
    }
}
