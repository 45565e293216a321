/*
 * Holds test switches, all off at first, and a balancing pair behind a static reference that must
 * be assigned before use.
 */
namespace Gantrow.Game.Framework;

public sealed class ABTestHandlerSO
{
    public static ABTestHandlerSO instance = null!;
    public bool BALANCING_1, BALANCING_2, DIFFI_TAKE_WEAPON, DISABLE_AUTO_SHOOT, NO_AUTOSHOOT_TUTO, BETTER_TOVRICK_SNAP;
    public bool DESTROY_BOX, CAN_SHOOT_IN_PATH, RV_TRY_WEAPON;
    public (int unlockNewWeaponsEveryLevels, int) CURRENT_BalancingSetup;
}
