namespace Gantrow.Game.Tools;

/// <summary>Opens one module of the host, the wheel of fortune as a rule.</summary>
public sealed class WOFButton : Component
{
    public RVModule? module;

    public void DisplayWOF()
    {
        if (module is not null && RVWrapper.InstanceOrNull is { } host)
            host.Show(module);
    }
}
