/*
 * Builds the service screens in code, each on a canvas of its own, and returns the component that
 * runs it. PublisherSetup registers the two ad cards and the consent screen as resources, and
 * calls ConnectionNotice directly for the wrapper. Both ad cards come from Card and differ only in
 * title, icon, colour and text.
 */
namespace Gantrow.Content;

/// <summary>What the local services put on the screen: the cards that stand for ads, and the consent screen.</summary>
static class ServiceScreens
{
    public static AdCard VideoCard() =>
        Card("VIDEO", "Video", Theme.Video, "This card stands in for a video. Stay to the end to get your reward.");

    public static AdCard InterstitialCard() =>
        Card("SHORT BREAK", "Clock", Theme.Plain, "This card stands in for an advert. The game goes on in a moment.");

    /// <summary>
    /// Builds the consent popup around one check box. The screen component gets the toggle itself,
    /// so it can read or set the player's choice, and the button at the bottom closes it.
    /// </summary>
    public static ConsentScreen Consent()
    {
        // As high as a video, since it is opened from the corner menu, which lifts itself over the notices.
        SceneObject canvas = Kit.Canvas("Consent", Sorting.Video);
        Popup popup = canvas.Popup("Popup", "PRIVACY", 880, 1000);
        popup.Body.Icon("Lock", At.Top(0, -125, 200));
        popup.Body.Text("Gantrow can note the levels you play and the screens you open in a file on this computer. "
            + "Nothing is ever sent anywhere.",
            At.Top(0, -375, 740, 250), Lettering.Body);

        (Toggle toggle, Label label) = popup.Body.Card("Choice", At.Bottom(0, 285, 740, 136))
            .CheckBox("Allow", At.Sized(680, 96), Lettering.Body);
        label.Text = "Keep play statistics";
        // The label gets its English text first, and then a component that refers to it for
        // translation.
        label.SceneObject.Add(new OVLocalize { text = label });

        ConsentScreen screen = canvas.Add(new ConsentScreen { allowAnalytics = toggle });
        popup.Body.GoButton("Close", "DONE", At.Bottom(0, 100, 460, 150)).OnClick(screen, static s => s.Close());
        return screen;
    }

    /// <summary>A strip across the top of the screen for a word about the connection.</summary>
    public static (SceneObject Canvas, Label Label) ConnectionNotice(SceneObject parent)
    {
        // Hanging the canvas under the parent ties it to the parent's active state. The caller
        // gets the canvas to show or hide and the label to fill in.
        SceneObject canvas = parent.AddChild(Kit.Canvas("Connection notice", Sorting.Notice));
        return (canvas, canvas.Panel("Panel", At.Top(0, -320, 900, 190)).Value("Text", At.Fill(28), Lettering.Body));
    }

    /// <summary>
    /// Lays out one ad card. The one colour tints the backdrop, popup, picture, bar and dial, so a
    /// new kind of card needs only a call with its own colour.
    /// </summary>
    static AdCard Card(string title, string icon, Color color, string explanation)
    {
        SceneObject canvas = Kit.Canvas("Ad card", Sorting.Video);
        canvas.Backdrop(color);
        Popup popup = canvas.Popup("Popup", title, 880, 1000, color);
        Image picture = popup.Body.Card("Picture", At.Top(0, -250, 740, 460), Color.White)
            .Shaded(color, Color.Mix(color, Theme.Ink, 0.45f)).Outlined();
        picture.Icon(icon, At.Center(0, 0, 290)).Pulsing(0.9f);
        popup.Body.Text(explanation, At.Bottom(0, 130, 740, 200), Lettering.Body);

        // The bar spans x -370 to 258 and the dial 276 to 368, so together they are as wide as the
        // picture above, with a gap of 18. Change one width and the other has to move.
        KitBar bar = popup.Body.Bar("Progress", At.Bottom(-56, 300, 628, 52), color);
        Image dial = popup.Body.Shape("Dial", At.Bottom(322, 300, 92), color, Kit.Round).Outlined();
        Label seconds = dial.Value("Seconds", At.Fill(), Lettering.Heading);
        // The card drives the bar's fill and the seconds itself, so both must exist before it. The
        // close button comes after, since its click needs the card.
        AdCard card = canvas.Add(new AdCard { progress = bar.Fill, countdown = seconds });
        popup.Window.CloseButton().OnClick(card, static c => c.Close());
        return card;
    }
}
