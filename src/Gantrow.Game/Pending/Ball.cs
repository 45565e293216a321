/*
 * Gives a ball its type, NORMAL unless set; its enemy reads as null, and touches and hits change
 * nothing.
 */
namespace Gantrow.Game.Gameplay;

public enum BallType { NORMAL, WEAK_POINT, STRONG_POINT }

public sealed class Ball : Component
{
    public BallType ballType;
    public Ennemy? EnnemyInstance => null;
    public void OnTouched() { }
    public void Hit(Vector3 force, bool firstHit, bool hooked) { }
}
