namespace Gantrow.Game.Gameplay;

/// <summary>The places on a figure where things are held and worn.</summary>
public sealed class IKHandAnchors : Component
{
    public required Transform leftHand, rightHand, head, backpackPosition;
}
