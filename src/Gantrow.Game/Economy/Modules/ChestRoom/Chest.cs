/*
 * Turns a tap into a request for a key and later displays what was won. OnClick only asks the
 * ChestRoom, which calls OpenChest if the tap may spend a key, and ShowContent once the lid
 * animation has reported and the reward is known.
 */
using System.Globalization;

namespace Gantrow.Game.Economy;

/// <summary>One chest of the <see cref="ChestRoom"/>.</summary>
public sealed class Chest : Component
{
    public required ChestVisual chestVisual;

    /// <summary>The templates of the content's display, without and with an amount.</summary>
    public required ChestHidder chestHidderBig, chestHidderText;

    Button? button;

    public bool isOpen { get; private set; }

    public ChestHidder? chestHidder { get; private set; }

    /// <param name="delay">Seconds by which its idle motion lags.</param>
    public void SetUp(float delay)
    {
        button = Get<Button>();
        if (button is null)
            Log.Error($"The chest {Name} has no button.");
        button?.Clicked.Add(OnClick);
        chestVisual.IdleLoop(delay);
    }

    public void OnClick()
    {
        if (!isOpen)
            ChestRoom.RaiseUseKey(this);
    }

    public void OpenChest()
    {
        button?.Clicked.Remove(OnClick);
        button?.Interactable = false;
        chestVisual.Open();
        isOpen = true;
    }

    public void ShowContent(Texture? sprite, int amount)
    {
        // An amount of 50 takes the template with text; 1, or the -1 that the room passes for
        // anything but a single content, takes the one without.
        chestHidder = (amount > 1 ? chestHidderText : chestHidderBig).Instantiate(Transform);
        chestHidder.Set(amount.ToString(CultureInfo.InvariantCulture), sprite);
        chestHidder.Open();
    }

    public void Clean()
    {
        StopRoutines();
        chestVisual.Clean();
    }
}
