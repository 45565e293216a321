namespace Gantrow.Content;

/// <summary>The hand that shows a gesture, with its line of advice.</summary>
static class TutorialHand
{
    /// <summary>Adds a hidden hand to a canvas that fills the screen.</summary>
    public static TutoHandAnimation AddTo(SceneObject canvas)
    {
        SceneObject root = canvas.Box("Tutorial hand").Hidden();
        return root.Add(new TutoHandAnimation
        {
            tutoText = root.Value("Advice", Places.Advice, Lettering.Title),
            handImage = root.Hand(At.Sized(230)).Tilted(24).Hidden(),
            scaleSmall = 0.86f,
            animationTime = 0.7f,
        });
    }
}
