/*
 * Groups star elements in a list, empty at first, which showing and hiding leave unchanged.
 */
namespace Gantrow.Game.UI;

public sealed class StarsPanel : Component
{
    public List<StarElement> starElements = [];
    public void Show() { }
    public void Hide() { }
}

public sealed class StarElement : Component
{
    public void ForceFullYellowValue(float v) { }
}
