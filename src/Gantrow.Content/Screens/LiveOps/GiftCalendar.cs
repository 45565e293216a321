/*
 * Builds the daily gift popup and the manager that goes with it. AddTo lays out a hidden popup on
 * its own canvas and hands its parts, with a tile template, to a DailyRewardView on that canvas.
 * AddManager gives a scene's DailyRewardManager the GiftReady channel, on which the view listens
 * and asks PopupQueue for its turn.
 */
namespace Gantrow.Content;

/// <summary>The week of daily gifts.</summary>
static class GiftCalendar
{
    const float Width = 860, Gap = 22;
    const float HeaderHeight = 62;

    /// <summary>
    /// Three cells and two gaps make up the width exactly: (860 - 44) / 3 = 272. The last gift gets
    /// a cell as wide as the whole row.
    /// </summary>
    static readonly Vector2 Cell = new((Width - 2 * Gap) / 3, 300), LastCell = new(Width, 330);

    public static void AddTo(Menus menus)
    {
        Channels channels = Channels.Shared;
        SceneObject sheet = menus.Root.Canvas("Daily gift", Sorting.Popup);
        Popup popup = sheet.Popup("Popup", "DAILY GIFT", 960, 1400, Theme.Alert);
        // Only the popup is hidden. The sheet, which carries the view and the coin animator, stays
        // active.
        popup.Group.Hidden();
        popup.Body.Text("Come back every day for a new gift!", At.Top(0, -26, Width, 64), Lettering.Body.Sized(38));
        // The popup's body is 1260 high, so these insets leave 984. The two grids and the gap
        // between them need 622 + 22 + 330 = 974; taller cells would run into the button.
        SceneObject days = popup.Body.Column("Calendar", At.Fill(new(0, 78, 0, 198)), Gap);
        GridLayout week = days.Grid("Days", At.Sized(Width, 2 * Cell.Y + Gap), columns: 3, Cell, Gap);
        GridLayout last = days.Grid("Last day", At.Sized(LastCell.X, LastCell.Y), columns: 1, LastCell);
        // The pulse scales the box around the button, which leaves the button's own scale free for
        // its squash.
        KitButton claim = popup.Body.Box("Pulse", At.Bottom(0, 94, 560, 160)).Pulsing(0.97f)
            .GoButton("Claim", "CLAIM", At.Fill()).DullWhenDisabled();

        // A ready gift does not open the popup directly: the queue gets the way to show it and a
        // test of whether it is still up.
        DailyRewardView view = sheet.Add(new DailyRewardView
        {
            GiftTemplate = Tile(),
            GridParent = week.Transform,
            BestGiftParent = last.Transform,
            ViewRoot = popup.SceneObject,
            ClaimButton = claim.Button,
        })
            .On(channels.GiftReady, static v => PopupQueue.Request(v, v.Show, () => v.ViewRoot.IsActive))
            .On(channels.SceneWillReload, static v => v.Hide());
        claim.OnClick(view, static v => v.OnClaimClicked());
        sheet.Add(new DefaultMenuCoinUIAnimator
        {
            CoinsOrigin = sheet.Box("Coins start", At.Sized(300)).RectTransform,
            CoinsDestination = CoinPanel.Target(menus),
        });
    }

    /// <summary>Each load of the play scene brings a new manager, which looks for a gift as it starts.</summary>
    public static void AddManager(Scene scene) => scene.Add("Daily gift").Add(new DailyRewardManager
    {
        RewardsData = LiveOpsAssets.Shared.Gifts,
        OnDailyRewardReadyEvent = Channels.Shared.GiftReady,
    });

    /// <summary>
    /// Stacks every look of a gift in one template. Later children are drawn over earlier ones, so
    /// today's card covers the rare one and the taken veil covers the prizes; keep this order.
    /// </summary>
    static DailyRewardUIGift Tile()
    {
        SceneObject root = Kit.Template("Gift", Cell.X, Cell.Y);
        root.Card("Card", At.Fill());
        Image rare = root.Card("Rare", At.Fill(), Color.White).Shaded(Color.Hex(0xC58BFF), Color.Hex(0x7A45E8));
        Image today = root.Card("Today", At.Fill(), Color.White)
            .Shaded(Color.Hex(0xFFEE8C), Color.Hex(0xFFB81F)).Outlined(width: 7);
        AddRays(rare, 900, 0.3f);
        AddRays(today, 620, 0.7f);

        // Stand and skin together take 220 + 70 + 260 = 550, which fits the last cell's 860 but
        // not an ordinary cell's 272.
        SceneObject prizes = root.Row("Prizes", At.Fill(new(0, HeaderHeight, 0, 0)), spacing: 70);
        SceneObject stand = prizes.Box("Stand", At.Sized(220));
        Image gift = stand.Picture("Box", At.Center(0, 24, 160));
        SceneObject burst = stand.Box("Burst", At.Center(0, 24, 160));
        burst.Icon("Glow", At.Sized(330));
        burst.Icon("GiftOpen", At.Center(0, 2, 164));
        Sparkles.AddTo(burst, radius: 115, count: 6);
        KitCounter coins = stand.Counter("Coins", "Coin", At.Center(0, -80, 180, 56));
        coins.Label.Color = Theme.Gold;
        Image header = root.Shape("Header", At.Top(0, -41, 210, 52), Theme.Smoke, Kit.Round);
        Image taken = root.Card("Taken", At.Fill(), Theme.Paper.WithAlpha(0.55f));
        taken.Shape("Disc", At.Center(68, -26, 80), Theme.Go, Kit.Round).Outlined().Icon("Check", At.Sized(62));

        return root.Add(new DailyRewardUIGift
        {
            ShakingAnim = gift.SceneObject.Add(new Animator { Controller = new AnimatorController().State(Rattle()) }),
            SpriteImage = gift,
            DayText = header.Value("Day", At.Fill(new(16, 0, 16, 3)), Lettering.Small),
            ClosedDefaultGift = Kit.IconNamed("Gift"),
            ClosedRareGift = Kit.IconNamed("GiftRare"),
            OpenedGift = Kit.IconNamed("GiftOpen"),
            OpenFX = burst,
            OpenCoin = coins.SceneObject,
            OpenCoinText = coins.Label,
            OpenSkin = prizes.Picture("Skin", At.Sized(260)),
            TodayMark = today.SceneObject,
            RareMark = rare.SceneObject,
            TakenMark = taken.SceneObject,
        });
    }

    /// <summary>
    /// The rays are larger than an ordinary card, so a mask 8 inside its edges cuts them off.
    /// </summary>
    static void AddRays(Image card, float size, float alpha) =>
        card.Box("Window", At.Fill(8)).Add<Mask>().Rays(At.Center(0, -8, size), Color.White.WithAlpha(alpha));

    /// <summary>Something inside wants out: a hop and a rattle, then a rest.</summary>
    static AnimationClip Rattle() => new AnimationClip("Rattle", 1.3f, loops: true)
        .Turn("", t => new(0, 0, 11 * MathF.Sin(t * 32) * Swell(t)))
        .Scale("", t => 1 + 0.14f * Swell(t));

    /// <summary>
    /// Rises from 0 to 1 at 0.35 seconds and is back at 0 by 0.7, where the clamp holds it for the
    /// rest of the 1.3 second clip. It starts and ends at rest, so the loop does not jump. At the
    /// peak the gift is 1.14 times its size.
    /// </summary>
    static float Swell(float seconds) => MathF.Sin(MathF.PI * MathF.Min(seconds / 0.7f, 1));
}
