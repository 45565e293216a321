namespace Gantrow.Game.Tests.Framework;

/// <summary>An empty running scene for trying the framework's parts on their own. Loading scene 0 empties it again.</summary>
sealed class Bench : HeadlessHost
{
    public Bench(HeadlessOptions? options = null) : base(new([new("Bench", _ => { })]), options) => Step();

    public static T Add<T>(T component) where T : Component => SceneObject.Create(typeof(T).Name).Add(component);

    public void Reload()
    {
        SceneManager.Load(0);
        Step();
    }
}
