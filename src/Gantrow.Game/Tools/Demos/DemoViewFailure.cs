namespace Gantrow.Game.Tools;

/// <summary>Shows the failure view as soon as its scene starts.</summary>
public sealed class DemoViewFailure : Component
{
    public FailureView? failureView;

    protected override void OnStart() => failureView?.Show();
}
