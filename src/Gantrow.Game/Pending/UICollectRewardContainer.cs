/*
 * Extends the panel container with an image that must be supplied when the object is created.
 */
namespace Gantrow.Game.Economy;

public class UICollectRewardContainer : UIPanelContainer
{
    public required Image imageRadialRayon;
}
