namespace Gantrow.Game.Framework;

/// <summary>Announces every frame, then again with the game-started flag.</summary>
public sealed class FrameRelay : Relay<FrameRelay>
{
    public required OVGameEvent OnUpdate;
    public required OVGameEventBool OnUpdateBool;

    protected override void OnFrame() => Raise();

    protected override void Raise()
    {
        OnUpdate.Raise();
        OnUpdateBool.Raise(gameIsStarted.value);
    }
}

/// <summary>Announces every physics step, then again with the game-started flag.</summary>
public sealed class PhysicsStepRelay : PhysicsStepHook<PhysicsStepRelay>
{
    public new required OVGameEvent OnPhysicsStep;
    public required OVGameEventBool OnPhysicsStepBool;

    protected override void Raise()
    {
        OnPhysicsStep.Raise();
        OnPhysicsStepBool.Raise(gameIsStarted.value);
    }
}

/// <summary>Announces the end of every frame with the game-started flag.</summary>
public sealed class LateFrameRelay : LateFrameHook<LateFrameRelay>
{
    public new required OVGameEventBool OnLateFrame;

    protected override void Raise() => OnLateFrame.Raise(gameIsStarted.value);
}
