/*
 * Defines one small scene for each economy feature, with large buttons that call a demo component.
 * All but the shop are authored here, on a common bench that adds the managers, sound, a titled
 * screen and a coin counter. Features that live in reward modules use a second bench, which adds a
 * module host on top of the first. The bench returns its canvas and the counter's rectangle, so
 * that a scene can place its buttons and aim its rewards.
 */
namespace Gantrow.Content;

/// <summary>How a game drives each feature of the economy: a scene for each, with buttons that call the feature.</summary>
static class DemoScenes
{
    /// <summary>
    /// Scenes are known by these names, so code that opens one should use the constant and not
    /// repeat the text.
    /// </summary>
    public const string ChestRoom = "DemoChestRoom", Wheel = "DemoWheel", Failure = "DemoFailure", Flights = "DemoFlights",
        WonItem = "DemoWonItem", Button = "DemoButton", Shop = "DemoShop";

    /// <summary>
    /// The three places are 190 apart and 164 high, which leaves a gap of 26 between buttons.
    /// </summary>
    static readonly At FirstButton = At.Bottom(0, 520, 620, 164), SecondButton = At.Bottom(0, 330, 620, 164),
        ThirdButton = At.Bottom(0, 140, 620, 164);

    public static SceneDefinition[] Definitions =>
    [
        new(ChestRoom, AuthorChestRoom),
        new(Wheel, AuthorWheel),
        new(Failure, AuthorFailure),
        new(Flights, AuthorFlights),
        new(WonItem, AuthorWonItem),
        new(Button, AuthorButton),
        new(Shop, ShopDemoScene.Author),
    ];

    static void AuthorChestRoom(Scene scene)
    {
        (SceneObject canvas, RVWrapper host) = ModuleBench(scene, "CHEST ROOM", "Opens the chest room from a button of your own.");
        canvas.Picture("Chest", At.Center(0, 120, 520), Art.Get("Rewards/ChestBase")).Pulsing();
        // The demo component goes on the host's own object, next to the modules it is there to
        // open.
        var demo = host.SceneObject.Add<Demo_ChestRoomButton>();
        canvas.GoButton("ShowChestRoom", "OPEN", FirstButton).OnClick(demo, static d => d.ShowChestRoom());
    }

    static void AuthorWheel(Scene scene)
    {
        (SceneObject canvas, RVWrapper host) = ModuleBench(scene, "WHEEL", "Opens the wheel of fortune from a button of your own.");
        canvas.Icon("Wheel", At.Center(0, 120, 520)).Pulsing();
        // The index must match the wheel's place in the host's module list, so reordering the
        // modules means changing the constant too.
        var demo = host.SceneObject.Add(new WOFButton { module = host.rvModules![RewardScreens.WheelIndex] });
        canvas.GoButton("DisplayWOF", "SPIN THE WHEEL", FirstButton).OnClick(demo, static d => d.DisplayWOF());
    }

    static void AuthorFailure(Scene scene)
    {
        SceneObject canvas = Bench(scene, "FAILURE", "The failure view shows as the scene starts.", Theme.Alert).Canvas;
        SceneObject sheet = scene.Canvas("Results", Sorting.Popup);
        // The failure view is built on the sheet before the demo component that refers to it is
        // added.
        sheet.Add(new DemoViewFailure { failureView = ResultScreens.AddFailure(sheet) });
        RewardScreens.AddIconFlights(scene.Canvas("Flights", Sorting.Flying));
        // The view shows when the scene starts, so loading the active scene again is what shows it
        // again.
        canvas.GoButton("Again", "SHOW AGAIN", ThirdButton)
            .Button.Clicked.Add(static () => OVSceneManager.LoadScene(SceneManager.ActiveScene.BuildIndex));
    }

    static void AuthorFlights(Scene scene)
    {
        (SceneObject canvas, RectTransform counter) = Bench(scene, "REWARD FLIGHTS", "Coins and gems fly from the pot to the counter.", Theme.Plain);
        Image source = canvas.Picture("Source", At.Center(0, 160, 420), Art.Get("Rewards/CoinPot"));
        SceneObject flights = scene.Canvas("Flights", Sorting.Flying);
        RewardScreens.AddIconFlights(flights);
        // Rewards fly from the picture of the pot to the rectangle that the bench returned. Coins
        // come from the catalogue, while the gem currency is made on the spot for this scene
        // alone.
        var demo = flights.Add(new ButtonFeatures
        {
            origin = source.RectTransform,
            destination = counter,
            animation = RewardMotions.Shared.IconFlight,
            coin = Catalogue.Shared.Coins,
            gem = new Currency { Name = "Gems", id = 9001, itemName = "Gems", icon = Kit.IconNamed("Diamond"), enabled = true },
            coinQuantity = 12,
            gemQuantity = 6,
        });
        // The captions here and below are plain text, so they must be changed together with the
        // quantities of 12 and 6 above.
        canvas.CoinButton("AddCoins", "+12", FirstButton).OnClick(demo, static d => d.AddCoins());
        canvas.FatButton("AddGems", "+6", SecondButton, Theme.Video, "Diamond")
            .OnClick(demo, static d => d.AddGems());
        canvas.PlainButton("Clear", "CLEAR", ThirdButton).OnClick(demo, static d => d.Clear());
    }

    static void AuthorWonItem(Scene scene)
    {
        SceneObject canvas = Bench(scene, "WON ITEM", "Presents a skin, drawn at random, in the won-item popup.", Theme.Video).Canvas;
        canvas.Icon("Gift", At.Center(0, 120, 460)).Pulsing();
        SceneObject sheet = scene.Canvas("Popup", Sorting.Popup);
        // Takes the first six skins of the catalogue, or fewer if it holds fewer, into a list of
        // the demo's own.
        var demo = sheet.Add(new DemoButton { itemClaimer = WonItemPopup.AddTo(sheet), skins = [.. SkinCatalogue.Shared.All.Take(6)] });
        canvas.GoButton("LaunchItemClaimer", "WIN A SKIN", FirstButton).OnClick(demo, static d => d.LaunchItemClaimer());
    }

    static void AuthorButton(Scene scene)
    {
        SceneObject canvas = Bench(scene, "BUTTON", "A kit button that says in the log when it is pressed.", Color.Hex(0x20C9C0)).Canvas;
        canvas.Icon("Hand", At.Center(0, 120, 360)).Pulsing();
        // The same button is handed to the logging demo and given the confetti call below, so one
        // press sets off both.
        ButtonStandard button = canvas.GoButton("Press", "PRESS ME", FirstButton).Standard();
        canvas.Add(new ButtonStandardDemo { buttonStandard = button });
        // So that a press shows on the screen as well as in the log.
        button.Calls(Confetti.AddLeaping(scene.Canvas("Confetti", Sorting.Flying)), static confetti => confetti.DOAnim());
    }

    /// <summary>The catalogue's managers and what drives their timers, under a screen with a title and a coin counter.</summary>
    public static (SceneObject Canvas, RectTransform Counter) Bench(Scene scene, string title, string hint, Color color)
    {
        // The relays and managers go in before the screen and the counter, which show what the
        // managers keep.
        LifeCycle.AddRelays(scene);
        Catalogue.AddManagers(scene);
        SoundSetup.AddTo(scene);
        SceneObject canvas = ToolStage.Screen(scene, title, hint, color);
        KitCounter coins = scene.Canvas("Counters", Sorting.Counters).Counter("Coins", "Coin", Places.CoinCounter);
        // The counter component sits on the counter's own object and is given its icon and label
        // to work with.
        coins.SceneObject.Add(new CurrencyCounter { icon = coins.Icon, amount = coins.Label });
        // The rectangle is that of the counter's backing, so rewards aim at the whole counter and
        // not at its icon.
        return (canvas, coins.Back.RectTransform);
    }

    /// <summary>
    /// Module scenes share the coin colour. Their host gets a canvas one step above the normal
    /// screen order, so an opened module covers the screens at that order, and it receives the
    /// counter as well.
    /// </summary>
    static (SceneObject Canvas, RVWrapper Host) ModuleBench(Scene scene, string title, string hint)
    {
        (SceneObject canvas, RectTransform counter) = Bench(scene, title, hint, Theme.Coins);
        return (canvas, RewardScreens.AddHost(scene.Canvas("Modules", Sorting.Screen + 1), counter));
    }
}
