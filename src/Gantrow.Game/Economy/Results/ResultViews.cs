using System.Runtime.CompilerServices;

namespace Gantrow.Game.Economy;

/// <summary>
/// A ready-made end of a level with an offer on it. Its buttons are for the game that adopts it to fill in.
/// </summary>
public abstract class ResultView<T> : View<T> where T : Component
{
    const string Placeholder = "Write your code here";

    public ButtonHub? buttonHub;
    public Image? icon;

    public override void Show([CallerFilePath] string callerFilePath = "")
    {
        base.Show(callerFilePath);
        if (buttonHub is null)
            return;
        (string state, Texture? sprite) = ChooseOffer();
        buttonHub.Hide();
        buttonHub.Show(state);
        icon?.Sprite = sprite;
        icon?.Color = sprite is null ? Color.Clear : Color.White;
    }

    public void OnContinueButton() => Log.Info(Placeholder);

    public void OnRewardedVideoCompleted(bool completed) => Log.Info(Placeholder);

    /// <returns>The hub's state, and the picture that goes with it.</returns>
    protected abstract (string State, Texture? Sprite) ChooseOffer();
}

public sealed class SuccessView : ResultView<SuccessView>
{
    public const string RewardButtons = "RewardedVideo";

    public Texture? spriteReward;

    protected override (string State, Texture? Sprite) ChooseOffer() => (RewardButtons, spriteReward);
}

/// <summary>Offers a revive or a skip, at the toss of a coin.</summary>
public sealed class FailureView : ResultView<FailureView>
{
    public const string ReviveButtons = "Revive", SkipButtons = "Skip Level";

    public Texture? spriteRevive, spriteNextLevel;

    protected override (string State, Texture? Sprite) ChooseOffer() =>
        OVRandom.RandomValue() >= 0.5f ? (ReviveButtons, spriteRevive) : (SkipButtons, spriteNextLevel);
}
