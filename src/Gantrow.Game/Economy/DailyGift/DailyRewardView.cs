/*
 * Builds the calendar afresh on each showing and runs the claim as a timed sequence. A click locks
 * the button, opens today's gift, has the manager pay it after half a second and closes the view
 * at two seconds.
 */
namespace Gantrow.Game.Economy;

/// <summary>The calendar of gifts. It opens when one is ready, and closes by itself after the claim.</summary>
public sealed class DailyRewardView : Component
{
    const float PayAt = 0.5f, CloseAt = 2;

    public required DailyRewardUIGift GiftTemplate;
    public required Transform GridParent;

    /// <summary>Holds the last day.</summary>
    public required Transform BestGiftParent;

    public required SceneObject ViewRoot;
    public required Control ClaimButton;

    readonly List<DailyRewardUIGift> _gifts = [];
    DailyRewardUIGift? _currentGift;
    bool _claimed;

    public void Show()
    {
        ViewRoot.SetActive(true);
        (_claimed, ClaimButton.Interactable) = (false, true);
        _gifts.ForEach(static gift => gift.SceneObject.Destroy());
        _gifts.Clear();
        // Needs a manager in the scene and an index within the list, otherwise the lookup of
        // today's gift below throws. That holds while a reward is available.
        List<DailyRewardDatas.DailyReward> days = DailyRewardManager.Instance!.RewardsData.Rewards;
        int today = DailyRewardManager.CurrentDailyIndex;
        for (int day = 0; day < days.Count; day++)
        {
            bool isRare = day == days.Count - 1;
            DailyRewardUIGift gift = GiftTemplate.Instantiate(isRare ? BestGiftParent : GridParent);
            gift.Init(isRare, day, today, days[day]);
            _gifts.Add(gift);
        }
        _currentGift = _gifts[today];
    }

    /// <summary>A gift that has not been paid by now stays ready for the next showing.</summary>
    public void Hide()
    {
        // Ends the claim sequence too: closing before PayAt means Claim is not called.
        this.KillTweens();
        ViewRoot.SetActive(false);
    }

    public void OnClaimClicked()
    {
        if (_claimed || _currentGift is null)
            return;
        (_claimed, ClaimButton.Interactable) = (true, false);
        SoundManager.PlayFX(SoundFX.SOUND_UNLOCK_CHESS);
        _currentGift.PlayAnim();
        this.Sequence()
            .Append(_currentGift.OpenFX.Transform.PunchScale(new(0.2f), 0.4f))
            .InsertCall(PayAt, static () => DailyRewardManager.Instance?.Claim())
            .InsertCall(CloseAt, Hide);
    }

    protected override void OnWake() => Hide();
}
