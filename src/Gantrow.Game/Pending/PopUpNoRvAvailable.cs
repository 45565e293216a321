/*
 * Offers a static SHOW, so callers need no popup object; the call displays nothing.
 */
namespace Gantrow.Game.Economy;

// PENDING economy
public sealed class PopUpNoRvAvailable : Component
{
    public static void SHOW() { }
}
