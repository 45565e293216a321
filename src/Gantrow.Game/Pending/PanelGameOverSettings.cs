/*
 * Holds two separate switches for skipping a level at game over; INIT makes this object the shared
 * instance.
 */
namespace Gantrow.Game.UI;

// PENDING interface
public sealed class PanelGameOverSettings : SOSingleton<PanelGameOverSettings>
{
    public GlobalBool canSkipLevelWithRvAtGameOverWithRV = new(), canSkipLevelWithRvAtGameOverWithoutRV = new();
    public override void INIT() => _instance = this;
}
