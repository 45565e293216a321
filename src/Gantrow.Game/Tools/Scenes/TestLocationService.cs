/*
 * Runs one location test as a routine: it starts the service, polls its status once a second, and
 * writes either the failure or the reading to the console. Run can be called again at any time,
 * and OnStart makes the first call. The serviceStarted flag lets the routine's end, a new run and
 * OnDisable all call StopService, with only the first after a start taking effect.
 */
using System.Globalization;

namespace Gantrow.Game.Tools;

/// <summary>Starts the device's location service and writes what becomes of it.</summary>
public sealed class TestLocationService : Component
{
    /// <summary>
    /// Counted in waits of one second, so the service gets about 20 seconds to initialize.
    /// </summary>
    const int WaitBudget = 20;

    public required DebugConsole console;

    Routine? test;
    bool serviceStarted;

    /// <summary>Starts over, from a stopped service.</summary>
    public void Run()
    {
        // The former routine is stopped before the console is cleared, or it would go on writing
        // into the new run's output.
        test?.Stop();
        StopService();
        console.Clear();
        test = StartRoutine(Locate());
    }

    protected override void OnStart() => Run();

    // Leaving the scene is a way out too.
    protected override void OnDisable() => StopService();

    IEnumerator<Wait> Locate()
    {
        ILocation location = ServiceHub.Location;
        Log.Info("location service start");
        console.AppendLine("Starting location service");
        location.Start();
        serviceStarted = true;
        int budget = WaitBudget;
        while (location.Status == LocationStatus.Initializing && budget > 0)
        {
            console.AppendLine("still initializing location");
            yield return Wait.Seconds(1);
            budget--;
        }
        // A service that leaves Initializing after three waits has 17 left, so its status decides
        // between failure and reading.
        if (budget <= 0)
            console.AppendLine("Location Timed out");
        else if (location.Status == LocationStatus.Failed)
            console.AppendLine("Unable to determine device location");
        else
            console.AppendLine($"Location: {Describe(location.LastReading)}");
        StopService();
    }

    void StopService()
    {
        if (!serviceStarted)
            return;
        // Cleared before the call, so a further StopService does nothing until Locate starts the
        // service again.
        serviceStarted = false;
        ServiceHub.Location.Stop();
    }

    /// <summary>
    /// Invariant culture keeps the decimal point the same on each device: 48.5, not 48,5.
    /// </summary>
    static string Describe(LocationReading reading) => string.Join(' ',
        [
            reading.Latitude.ToString(CultureInfo.InvariantCulture),
            reading.Longitude.ToString(CultureInfo.InvariantCulture),
            reading.Altitude.ToString(CultureInfo.InvariantCulture),
            reading.HorizontalAccuracy.ToString(CultureInfo.InvariantCulture),
            reading.Timestamp.ToString(CultureInfo.InvariantCulture),
        ]);
}
