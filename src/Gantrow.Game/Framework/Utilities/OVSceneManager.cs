namespace Gantrow.Game.Framework;

/// <summary>The way in which the game asks for scenes.</summary>
public static class OVSceneManager
{
    public static SceneLoad LoadScene(int buildIndex, SceneLoadMode mode = SceneLoadMode.Single) =>
        SceneManager.Load(buildIndex, mode);
}
