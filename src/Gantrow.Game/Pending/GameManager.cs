/*
 * Exposes the player and the continue popup flag through a static reference that must be assigned
 * before use.
 */
namespace Gantrow.Game.Gameplay;

public sealed class GameManager : Component
{
    public static GameManager instance = null!;
    public Player? PLAYER;
    public bool isShowingPopupContinue;
    public void AddPoint(int points) { }
    public void OnSuccess() { }
}
