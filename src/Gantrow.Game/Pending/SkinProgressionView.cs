/*
 * Takes refresh calls for a skin progression view and changes nothing.
 */
namespace Gantrow.Game.Economy;

public sealed class SkinProgressionView : Component
{
    public void Refresh() { }
}
