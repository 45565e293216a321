/*
 * Puts the three buttons to sleep on waking, then asks on every frame whether
 * ABTestHandlerInterface is ready. Once it is, the buttons are woken and this component turns
 * itself off.
 */
namespace Gantrow.Game.Economy;

/// <summary>Keeps the shop, wheel and free-chest buttons asleep until the switches that they read are set.</summary>
public sealed class ButtonMetasVisibilityHandler : Component
{
    public ShopButton? shopButton;
    public ButtonWOF? buttonWOF;
    public FreeChestButton? freeChestButton;

    bool isInit;

    public void OnABTestInitialized()
    {
        if (!ABTestHandlerInterface.isInit || isInit)
            return;
        isInit = true;
        // Off before on, so that a button which something else woke in the meantime is switched on
        // afresh, with the switches now set.
        SetButtonsActive(false);
        SetButtonsActive(true);
        Enabled = false;
    }

    protected override void OnWake()
    {
        SetButtonsActive(false);
        OnABTestInitialized();
    }

    protected override void OnFrame() => OnABTestInitialized();

    void SetButtonsActive(bool active)
    {
        shopButton.OrNull()?.SceneObject.SetActive(active);
        buttonWOF.OrNull()?.SceneObject.SetActive(active);
        freeChestButton.OrNull()?.SceneObject.SetActive(active);
    }
}
