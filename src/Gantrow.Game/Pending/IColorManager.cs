/*
 * Keeps three separate colour lists, empty at first, which SetColors leaves untouched whatever the
 * level.
 */
namespace Gantrow.Game.Gameplay;

// PENDING route
public class IColorManager : SOSingleton<IColorManager>
{
    public List<object> levelColors = [], levelColors_1 = [], levelColors_2 = [];
    public void SetColors(int level) { }
}
