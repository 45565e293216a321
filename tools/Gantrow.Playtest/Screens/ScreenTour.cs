namespace Gantrow.Playtest;

/// <summary>A way to reach some screens and photograph them. The <c>screens</c> verb finds every subclass.</summary>
abstract class ScreenTour
{
    /// <summary>The class's name without "Tour", in lower case; what <c>--only</c> takes.</summary>
    public string Name => GetType().Name.Replace("Tour", "", StringComparison.Ordinal).ToLowerInvariant();

    public abstract void Walk(Photographer camera);
}
