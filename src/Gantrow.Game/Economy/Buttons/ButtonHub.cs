/*
 * Switches between sets of buttons by activating and deactivating their objects, with curState as
 * the set on show, or null after Hide.
 */
namespace Gantrow.Game.Economy;

/// <summary>Shows one named set of buttons at a time.</summary>
public sealed class ButtonHub : Component
{
    public List<ButtonHubState> states = [];

    [NotAuthored] public ButtonHubState? curState { get; private set; }

    /// <summary>A name that no state has changes nothing.</summary>
    public void Show(string stateName)
    {
        if (states.Find(state => state.name == stateName) is not { } found)
            return;
        // Hiding comes first, so that a button listed in both the old and the new set ends up
        // shown.
        Hide();
        curState = found;
        found.Show();
    }

    public void ShowRandom()
    {
        // Goes by name, so among states of the same name the first is shown, whichever was picked.
        if (states.Count > 0)
            Show(OVRandom.RandomPick(states).name);
    }

    public void Hide()
    {
        curState?.Hide();
        curState = null;
    }

    /// <summary>
    /// This is the state's own list, so changing it changes the set.
    /// </summary>
    public List<ButtonHandler> GetCurrentStateButtons() => curState?.buttonHandlers ?? [];
}

public sealed class ButtonHubState
{
    public string name = "";
    public List<ButtonHandler> buttonHandlers = [];

    public void Show() => SetActive(true);

    public void Hide() => SetActive(false);

    void SetActive(bool active)
    {
        foreach (ButtonHandler handler in buttonHandlers)
            handler.OrNull()?.SceneObject.SetActive(active);
    }
}
