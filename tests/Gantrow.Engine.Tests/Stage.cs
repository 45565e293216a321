namespace Gantrow.Engine.Tests;

/// <summary>Boots the engine on scenes written in the test.</summary>
static class Stage
{
    /// <summary>A host whose only scene has opened and run its first frame.</summary>
    public static HeadlessHost Open(Action<Scene>? author = null, HeadlessOptions? options = null)
    {
        var host = new HeadlessHost(new([new("Test", author ?? (_ => { }))]), options);
        host.Step();
        return host;
    }
}
