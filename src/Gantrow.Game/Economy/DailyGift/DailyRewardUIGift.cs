/*
 * Draws one calendar day as taken, due today or still to come, by comparing its index with the
 * next day to collect. Init sets the complete look, and PlayAnim switches it to opened when the
 * gift is claimed.
 */
using System.Globalization;

namespace Gantrow.Game.Economy;

/// <summary>One day of the calendar.</summary>
public sealed class DailyRewardUIGift : Component
{
    public required Animator ShakingAnim;
    public required Image SpriteImage;
    public required Label DayText;
    public required Texture ClosedDefaultGift;
    public required Texture ClosedRareGift;
    public required Texture OpenedGift;
    public required SceneObject OpenFX;
    public required SceneObject OpenCoin;
    public required Label OpenCoinText;
    public required Image OpenSkin;

    /// <summary>What sets off today's gift, the rare one and those already taken.</summary>
    public required SceneObject TodayMark, RareMark, TakenMark;

    public void Init(bool isRare, int dayIndex, int currentDay, DailyRewardDatas.DailyReward reward)
    {
        // Undoes what PlayAnim leaves behind.
        SpriteImage.SceneObject.SetActive(true);
        OpenFX.SetActive(false);
        OpenCoin.SetActive(reward.Type == DailyRewardDatas.RewardType.Gold);
        OpenCoinText.Text = reward.Quantity.ToString(CultureInfo.InvariantCulture);
        Skin? skin = reward.Type == DailyRewardDatas.RewardType.Skin ? SkinProgressionManager.GetNextSkin() : null;
        OpenSkin.SceneObject.SetActive(skin is not null);
        OpenSkin.Sprite = skin?.icon;
        // The number goes in after translation, so each language can place it where it likes.
        // Index 2 reads as day 3.
        DayText.Text = OVLocalizationManager.Translate("Day {0}").Replace("{0}", $"{dayIndex + 1}");

        // With seven days and currentDay 2, days 0 and 1 are open, 2 to 5 have the default
        // wrapping and 6 the rare one.
        SpriteImage.Sprite = dayIndex < currentDay ? OpenedGift : isRare ? ClosedRareGift : ClosedDefaultGift;
        ShakingAnim.Enabled = dayIndex == currentDay;
        TodayMark.SetActive(dayIndex == currentDay);
        RareMark.SetActive(isRare);
        TakenMark.SetActive(dayIndex < currentDay);
    }

    public void PlayAnim()
    {
        OpenFX.SetActive(true);
        SpriteImage.SceneObject.SetActive(false);
    }
}
