using System.Runtime.CompilerServices;

namespace Gantrow.Game.Economy;

/// <summary>Hosts the reward modules and shows one at a time.</summary>
public sealed class RVWrapper : MetaScopeSingletonMB<RVWrapper>
{
    public const string inGameButtonCallerFilePath = "In Game Button";

    public required SceneObject canvas;

    /// <summary>Hidden while a module is shown, and active afterwards whatever they were before.</summary>
    public List<SceneObject> objectToToggle = [];

    public List<RVModule>? rvModules = [];

    /// <summary>Where a flight of coins starts and ends.</summary>
    public required RectTransform CoinParent, CoinDestination;

    RVModule? rvModuleAuthorized;

    /// <summary>With whether a module was shown, and its name or what went wrong.</summary>
    public static event Action<bool, string>? OnStartRVModule;

    public static event Action<string>? OnEndRVModule;

    public override bool VisibilityState => canvas.IsActiveSelf;

    public override string ModuleName => rvModuleAuthorized?.GetType().Name ?? "";

    public void Show(RVModule module, [CallerFilePath] string callerFilePath = "")
    {
        Toggle(false);
        HideRvModules();
        canvas.SetActive(true);
        rvModuleAuthorized = module;
        module.SceneObject.SetActive(true);
        module.OnShow();
        OnStartRVModule?.Invoke(true, module.Name);
        OnShow(callerFilePath);
    }

    /// <returns>Whether there is such a module.</returns>
    public bool Show(string name, [CallerFilePath] string callerFilePath = "") =>
        ShowFound(rvModules?.Find(module => module.Name == name), $"name {name}", callerFilePath);

    /// <inheritdoc cref="Show(string, string)"/>
    public bool Show(int index, [CallerFilePath] string callerFilePath = "") =>
        ShowFound(rvModules?.ElementAtOrDefault(index), FormattableString.Invariant($"index {index}"), callerFilePath);

    public bool ShowFromIGButton(int index) => Show(index, inGameButtonCallerFilePath);

    public bool ShowFromIGButton(string name) => Show(name, inGameButtonCallerFilePath);

    public void Hide()
    {
        if (!VisibilityState || rvModuleAuthorized is not { } module)
            return;
        Toggle(true);
        HideRvModules();
        canvas.SetActive(false);
        module.SceneObject.SetActive(false);
        module.OnHide();
        OnEndRVModule?.Invoke(module.Name);
        OnHide();
    }

    public void HideRvModules() => rvModules?.ForEach(static module => module.SceneObject.SetActive(false));

    /// <summary>Only shows coins flying: the module credits them.</summary>
    public void InternalCurrencyAnimation(int quantity)
    {
        if (RewardManager.instance.OrNull() is not { } rewards)
            return;
        rewards.CancelCurrentAnim();
        RewardManager.SpawnUICoins(CoinParent, CoinDestination, CoinDestination, null, ForceStartPos: true,
            addToCurrency: false, quantity);
    }

    public void ExternalCurrencyAnimation(Currency currency, int quantity)
    {
        if (rvModules is [var first, ..])
        {
            ItemParticlesAnimator.Instance.NewGenericRewardAnimation(currency, first.itemAnimation, quantity,
                first.AnimationSource, first.AnimationDestination.Position);
        }
    }

    // A module may have been shown already, by something that started earlier.
    protected override void OnStart()
    {
        if (rvModuleAuthorized is null)
            HideRvModules();
    }

    bool ShowFound(RVModule? module, string sought, string callerFilePath)
    {
        if (module is null)
            OnStartRVModule?.Invoke(false,
                rvModules is null ? "No RVModules in the RVWrapper list" : $"No RVModules find with the {sought}");
        else
            Show(module, callerFilePath);
        return module is not null;
    }

    void Toggle(bool active) => objectToToggle.ForEach(toggled => toggled.OrNull()?.SetActive(active));
}
