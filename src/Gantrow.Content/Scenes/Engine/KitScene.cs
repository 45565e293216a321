/*
 * Lays out samples of the interface kit on a single canvas, with fixed sample values in place of
 * game data. Author runs from the top of the screen down: counter, sound button and bar, then the
 * grid of icons, the row of tiles, and a popup that holds the list and the input controls. A new
 * kind of piece needs a sample here to be seen.
 */
namespace Gantrow.Content;

/// <summary>Every piece of the interface kit on one screen, for whoever draws a new one.</summary>
static class KitScene
{
    public static SceneDefinition Definition => new("Kit", Author);

    static void Author(Scene scene)
    {
        SceneObject canvas = scene.Canvas("Kit", Sorting.Screen);
        canvas.Backdrop(Theme.Plain);
        canvas.Counter("Coins", "Coin", Places.CoinCounter).Label.Text = "1250";
        KitButton sound = canvas.IconButton("Sound", "SoundOn", Places.CornerMenu);
        // The second icon lies in the same face, takes its size from the first and starts hidden.
        // ButtonFX gets both, so a click can swap them.
        Image silent = sound.Face.Icon("SoundOff", At.Sized(sound.Icon.RectTransform.Size.X)).Hidden();
        sound.OnClick(sound.SceneObject.Add(new ButtonFX { imageYES = sound.Icon.SceneObject, imageNO = silent.SceneObject }),
            static button => button.OnClicked());
        canvas.Bar("Bar", At.Top(-30, -96, 520, 48)).Fill.FillAmount = 0.6f;

        // Ten icons of 88 with nine gaps of 12 take 988 of the 1000 width. Four rows need 388 of
        // the 440 height; a fifth would need 488, so more than 40 icons call for a taller grid and
        // a lower row of tiles.
        GridLayout icons = canvas.Grid("Icons", At.Top(0, -400, 1000, 440), columns: 10, new(88), spacing: 12);
        // Goes by the name's prefix, so a new drawing under "Icons/" appears without a change
        // here.
        foreach (Texture icon in Art.All.Where(drawing => drawing.Name.StartsWith("Icons/", StringComparison.Ordinal)))
            icons.Picture(icon.Name, At.Sized(88), icon);

        SceneObject tiles = canvas.Row("Tiles", At.Top(0, -740, 1000, 160), spacing: 50);
        KitCounter badge = tiles.TileButton("Tile", "Shop", "PLAY", At.Sized(160)).Button.Badge();
        badge.SceneObject.Add<AnimButton>();
        badge.SceneObject.Add(new ImageBlink { image = badge.Back });
        tiles.VideoButton("Video", "REVIVE", At.Sized(380, 140));
        tiles.CoinButton("Price", "", At.Sized(300, 110)).Label.Text = "250";

        // The popup goes in a box at the bottom, not straight on the canvas, and its dimming is
        // hidden, so that the samples above stay in view.
        Popup popup = canvas.Box("Sample", At.Bottom(0, 520, 1080, 1000)).Popup("Popup", "CONTINUE?", 900, 840);
        popup.Dim.Hidden();
        popup.Window.CloseButton();
        // Six rows of 110 need at least 660, more than the 420 in view, so the list really has to
        // scroll.
        ScrollView list = popup.Body.ScrollingList("List", At.Top(-200, -220, 400, 420));
        for (int row = 1; row <= 6; row++)
            list.Content!.Card("Row", At.Sized(400, 110)).Value("Text", At.Fill(10), Lettering.Normal, text: $"+{row * 50}{Kit.CoinSprite}");
        popup.Body.CheckBox("Check", At.Top(220, -50, 360, 70)).Label.Text = "Aa Éé 123";
        popup.Body.Slider("Slider", At.Top(220, -150, 320, 60), 0.3f);
        popup.Body.TextEntry("Entry", At.Top(220, -250, 340, 70), "#RRGGBB");
        Image dial = popup.Body.Shape("Dial", At.Top(130, -380, 130), Theme.Video, Kit.Round);
        (dial.FillMethod, dial.FillAmount) = (FillMethod.Radial, 0.7f);
        // The dial is a plain shape made pressable: the Button reports the click, and the
        // animation added just before it answers.
        BoundButtonAnimation squash = dial.StopsPresses().SceneObject.Add<BoundButtonAnimation>();
        dial.SceneObject.Add<Button>().Clicked.Add(squash, static animation => animation.OnClicked());
        // A rim of 20 leaves the middle open, so this shows the radial fill as a ring where the
        // dial shows it as a disc.
        Image ring = popup.Body.Shape("Ring", At.Top(300, -380, 130), Theme.Go, Kit.Round);
        (ring.RimWidth, ring.FillMethod, ring.FillAmount) = (20, FillMethod.Radial, 0.85f);
        popup.Body.GoButton("Go", "NEXT LEVEL", At.Bottom(0, 100, 560, 160));
    }
}
