/*
 * Finds the tours by reflection, so a new concrete subclass of ScreenTour joins without being
 * registered, and walks the chosen ones in ordinal order of name. Each gets its own Photographer,
 * which hands its snaps to Save for the picture and a report line. A timeout ends only that tour
 * and fails the run; other exceptions end the run.
 */
namespace Gantrow.Playtest;

/// <summary>Reaches every screen and popup and saves a picture of each.</summary>
static class ScreensVerb
{
    /// <summary>
    /// Each enumeration creates new instances, and a tour needs a public parameterless constructor.
    /// </summary>
    public static IEnumerable<ScreenTour> Tours => typeof(ScreenTour).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(ScreenTour)) && !type.IsAbstract)
        .Select(type => (ScreenTour)Activator.CreateInstance(type)!)
        .OrderBy(tour => tour.Name, StringComparer.Ordinal);

    public static bool Run(Rig rig, string folder, string[] only)
    {
        // Checked before the first tour, so a mistyped name costs no pictures.
        if (only.Except(Tours.Select(tour => tour.Name)).FirstOrDefault() is { } unknown)
            throw new UsageException($"No tour is named {unknown}. There are: {string.Join(", ", Tours.Select(tour => tour.Name))}.");

        bool sound = true;
        foreach (ScreenTour tour in Tours.Where(tour => only is [] || only.Contains(tour.Name)))
        {
            var camera = new Photographer(rig, Save);
            try
            {
                tour.Walk(camera);
            }
            catch (TimeoutException exception)
            {
                Console.Error.WriteLine($"The {tour.Name} tour got stuck. {exception}");
                // Taken here because the finally block disposes the camera.
                camera.Snap($"{tour.Name}-stuck");
                sound = false;
            }
            finally
            {
                camera.Dispose();
            }
            sound &= camera.Errors is [];
        }
        return sound;

        void Save(GameSession game, string name) => Report.Line(new
        {
            name,
            file = rig.SavePicture(game, folder, name),
            overflows = CanvasStack.Visible<Label>().Where(label => label.Overflows).Select(label => label.Text),
        });
    }
}
