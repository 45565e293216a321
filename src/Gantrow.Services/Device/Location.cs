namespace Gantrow.Services;

public enum LocationStatus
{
    Stopped,
    Initializing,
    Running,
    Failed,
}

public readonly record struct LocationReading(
    float Latitude, float Longitude, float Altitude, float HorizontalAccuracy, double Timestamp);

public interface ILocation
{
    LocationStatus Status { get; }

    LocationReading LastReading { get; }

    void Start();

    void Stop();
}

/// <summary>Fails to start, unless a test gives it another outcome.</summary>
public sealed class LocalLocation : ILocation
{
    bool started;

    public LocationStatus StatusOnceStarted { get; set; } = LocationStatus.Failed;

    /// <summary>
    /// Starting jumps straight to the chosen outcome, without passing through Initializing by
    /// itself. Changing StatusOnceStarted while started shows at once.
    /// </summary>
    public LocationStatus Status => started ? StatusOnceStarted : LocationStatus.Stopped;

    public LocationReading LastReading { get; set; }

    public void Start() => started = true;

    public void Stop() => started = false;
}
