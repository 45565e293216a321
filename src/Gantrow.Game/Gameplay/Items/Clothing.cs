namespace Gantrow.Game.Gameplay;

/// <summary>What happens to a worn item that a dart has caught.</summary>
static class Clothing
{
    const float HandWeight = 0.8f;

    /// <summary>The wearer reaches for it, and after a while it shrinks away.</summary>
    public static void Snag(GameItem cloth)
    {
        if (cloth.GetInParents<Ennemy>()?.fullBodyIK is not { } wearer)
            return;
        if (cloth.moveIKRightHand)
            wearer.TweenValue(0, HandWeight, 1, weight => wearer.RightHand.PositionWeight = weight);
        if (cloth.moveIKLeftHand)
            wearer.TweenValue(0, HandWeight, 1, weight => wearer.LeftHand.PositionWeight = weight);
        cloth.Transform.TweenScale(0.1f, 3).Delay(2).OnComplete(() => cloth.SceneObject.SetActive(false));
    }
}
