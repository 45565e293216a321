/*
 * Throws each listed image in an arc towards the target of its side while it shrinks and fades.
 * DOAnim stops what is still running, then Throw draws a random colour, time, size, end point and
 * height for each piece. Scene changes stop the tweens through handlers that are held from OnStart
 * to OnDestroy.
 */
namespace Gantrow.Game.UI;

/// <summary>Confetti made of images, which leap from where they lie towards two targets and vanish.</summary>
public sealed class ConfettiGameOver : Component
{
    public List<Image> imagesLeft = [];
    public List<Image> imagesRight = [];
    public required RectTransform leftTarget;
    public required RectTransform rightTarget;
    public float jumpMax = 1000;

    /// <summary>
    /// Where each image lay at its first throw. Later throws start there again, not where the last
    /// one ended.
    /// </summary>
    readonly Dictionary<Image, Vector3> homes = [];

    public Color color => new(Chance.Value, Chance.Value, Chance.Value);

    /// <summary>
    /// Draws a new number at each read, so Throw keeps one in a local for flight, fade and
    /// shrinking to end together.
    /// </summary>
    public float duration => Chance.Range(1f, 3f);

    public float delay => Chance.Range(0f, 4f);

    public void DOAnim()
    {
        StopAll();
        imagesLeft.ForEach(image => Throw(image, leftTarget));
        imagesRight.ForEach(image => Throw(image, rightTarget));
    }

    protected override void OnStart()
    {
        SceneManager.SceneLoaded += OnSceneLoaded;
        SceneManager.SceneUnloaded += OnSceneUnloaded;
    }

    protected override void OnDestroy()
    {
        // The events are static and would otherwise keep calling this object after its
        // destruction.
        SceneManager.SceneLoaded -= OnSceneLoaded;
        SceneManager.SceneUnloaded -= OnSceneUnloaded;
    }

    void OnSceneLoaded(Scene scene, SceneLoadMode mode) => StopAll();

    void OnSceneUnloaded(Scene scene) => StopAll();

    void StopAll()
    {
        foreach (Image image in imagesLeft.Concat(imagesRight).Where(static image => image.Exists()))
        {
            image.KillTweens();
            image.Transform.KillTweens();
        }
    }

    void Throw(Image image, RectTransform target)
    {
        Transform piece = image.Transform;
        homes.TryAdd(image, piece.Position);
        image.Color = color;
        float seconds = duration;
        piece.LocalScale = new(Chance.Range(0.5f, 1f));

        // The scatter is measured from the middle of the screen, so that the two sides mirror each other.
        Vector3 middle = (Screen.Size / 2).WithZ();
        (Vector3 from, Vector3 to) = (homes[image], middle + (target.Transform.Position - middle) * Chance.Range(0.6f, 1.2f));
        float height = jumpMax * Chance.Range(0.8f, 1.2f);
        // The added height is zero at both ends and peaks halfway: at share 0.5, 4 * height * 0.25
        // is exactly height.
        piece.TweenValue(0, 1, seconds, share => piece.Position = Vector3.Lerp(from, to, share) + Vector3.Up * (4 * height * share * (1 - share)))
            .Ease(Easing.Linear);
        // Fade and shrinking fill the second half: in a 2 second flight they start at 1 second.
        image.TweenAlpha(0, seconds / 2).Delay(seconds / 2);
        piece.TweenScale(0, seconds / 2).Delay(seconds / 2);
    }
}
