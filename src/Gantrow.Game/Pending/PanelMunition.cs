/*
 * Reports munition as unusable, whatever count Init is given.
 */
namespace Gantrow.Game.UI;

public sealed class PanelMunition : Component
{
    public bool canUseMunition => false;
    public void Init(int count) { }
    public void DOUseOneMunition() { }
}
