namespace Gantrow.Content;

/// <summary>The map of the screen. Features that are seen together take their places from here, and so never overlap.</summary>
static class Places
{
    // Always.

    public static readonly At CoinCounter = At.TopRight(-140, -96, 236, 80);
    public static readonly At Keys = At.TopRight(-140, -190, 236, 72);

    // The start screen.

    /// <summary>The gear; its buttons drop down below it.</summary>
    public static readonly At CornerMenu = At.TopLeft(96, -96, 120);

    /// <summary>Invisible, for testers.</summary>
    public static readonly At CohortPicker = At.TopRight(-140, -300, 240, 96);

    public static readonly At LevelText = At.Top(0, -96, 500, 90);

    /// <summary>The row of levels to the next bonus, with its own level text in the upper half.</summary>
    public static readonly At BonusRow = At.Top(0, -150, 540, 200);

    public static readonly At Logo = At.Top(0, -490, 640, 440);
    public static readonly At BestScore = At.Top(0, -750, 360, 70);
    public static readonly At BonusBanner = At.Top(0, -880, 620, 130);
    public static readonly At EventBanner = At.Top(0, -1040, 1300, 176);

    public static readonly At Shop = LeftSide(0);
    public static readonly At Quests = LeftSide(1);
    public static readonly At Wheel = RightSide(0);
    public static readonly At FreeChest = RightSide(1);

    public static readonly At CarouselLeft = At.BottomLeft(100, 740, 130);
    public static readonly At CarouselRight = At.BottomRight(-100, 740, 130);

    /// <summary>The name, the lock or the video offer of the character on show.</summary>
    public static readonly At CarouselCaption = At.Bottom(0, 650, 520, 120);

    public static readonly At StartButton = At.Bottom(0, 475, 500, 170);

    /// <summary>
    /// The praise for an upgrade, where the start button stood before it stepped aside for the upgrade: narrow enough that
    /// it keeps clear of the offer beside that button as it grows.
    /// </summary>
    public static readonly At Compliment = At.Bottom(0, 475, 420, 150);

    /// <summary>The offer that goes with the level about to start, left of its button.</summary>
    public static readonly At LeftOffer = At.BottomLeft(140, 490, 220);

    public static readonly At Upgrades = At.Bottom(0, 195, 1020, 330);

    // During play.

    public static readonly At BackButton = At.TopLeft(96, -96, 110);
    public static readonly At ProgressBar = At.Top(0, -96, 520, 90);
    public static readonly At Score = At.Top(0, -205, 400, 90);
    public static readonly At Tip = At.Bottom(0, 230, 860, 110);
    public static readonly At Congratulation = At.Top(0, -560, 860, 150);

    /// <summary>The line of advice that goes with the tutorial's hand.</summary>
    public static readonly At Advice = At.Top(0, -410, 960, 110);

    /// <summary>Also at a level's end.</summary>
    public static readonly At Stars = At.TopLeft(160, -210, 258, 86);

    public static readonly At RaceTrack = At.Top(-16, -304, 760, 72);
    public static readonly At FeverGauge = At.Right(-70, 0, 80, 560);
    public static readonly At Ammunition = At.Bottom(0, 90, 900, 100);

    // A level's end.

    public static readonly At RankBar = At.Top(0, -116, 520, 124);
    public static readonly At EndBanner = At.Top(0, -380, 1400, 200);

    /// <summary>Below the banner: the coins to collect, the skin's progress.</summary>
    public static readonly At EndRewards = At.Center(0, -200, 960, 1260);

    public static readonly At EndButton = At.Bottom(0, 480, 560, 170);
    public static readonly At EndSecondButton = At.Bottom(0, 280, 560, 140);

    static At LeftSide(int row) => At.TopLeft(108, -560 - 210 * row, 160);

    static At RightSide(int row) => At.TopRight(-108, -560 - 210 * row, 160);
}
