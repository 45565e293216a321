/*
 * Holds the loading page's background colour; INIT makes this object the shared instance, in place
 * of any earlier one.
 */
namespace Gantrow.Game.UI;

// PENDING interface
public sealed class MenuManagerSettings : SOSingleton<MenuManagerSettings>
{
    public Color loadingPageBackgroundColor = Color.Hex(0x2A7DE1);
    public override void INIT() => _instance = this;
}
