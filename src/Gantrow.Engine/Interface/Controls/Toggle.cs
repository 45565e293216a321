namespace Gantrow.Engine.Interface;

/// <summary>A control that a click turns on and off.</summary>
public sealed class Toggle : Control
{
    [Authored] bool isOn;
    [Authored] ToggleGroup? group;

    /// <summary>Raised by every change, whether the player or the game made it.</summary>
    public Response<bool> Changed { get; } = new();

    /// <summary>Active exactly while the toggle is on.</summary>
    public SceneObject? Mark { get; set; }

    public bool IsOn
    {
        get => isOn;
        set => Set(value, notify: true);
    }

    public ToggleGroup? Group
    {
        get => group;
        set
        {
            group?.Leave(this);
            group = value;
            if (IsRunning)
                group?.Join(this);
        }
    }

    public void SetWithoutNotify(bool on) => Set(on, notify: false);

    private protected override void OnClick() => IsOn = !isOn;

    protected override void OnEnable()
    {
        Mark?.SetActive(isOn);
        group?.Join(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        group?.Leave(this);
    }

    void Set(bool on, bool notify)
    {
        if (isOn == on)
            return;
        ToggleGroup? ruling = IsRunning ? group : null;
        // The last toggle of a group that must keep one on stays on, and says so again.
        isOn = on || ruling is { AllowSwitchOff: false } && !ruling.HasOtherOn(this);
        if (isOn)
            ruling?.SwitchOffOthers(this, notify);
        Mark?.SetActive(isOn);
        if (notify)
            Changed.Invoke(isOn);
    }
}

/// <summary>Keeps at most one of its running toggles on.</summary>
public sealed class ToggleGroup : Component
{
    readonly List<Toggle> toggles = [];

    /// <summary>Whether the last toggle that is on may be switched off.</summary>
    public bool AllowSwitchOff { get; set; }

    internal void Join(Toggle toggle)
    {
        toggles.Add(toggle);
        if (toggle.IsOn)
            SwitchOffOthers(toggle, notify: true);
    }

    internal void Leave(Toggle toggle) => toggles.Remove(toggle);

    internal bool HasOtherOn(Toggle toggle) => toggles.Exists(other => other != toggle && other.IsOn);

    internal void SwitchOffOthers(Toggle kept, bool notify)
    {
        foreach (Toggle other in toggles.FindAll(other => other != kept))
        {
            if (notify)
                other.IsOn = false;
            else
                other.SetWithoutNotify(false);
        }
    }
}
