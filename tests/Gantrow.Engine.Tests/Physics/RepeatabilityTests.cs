/*
 * Checks that the same physics scene gives exactly the same result in this process, in a second
 * process and when run again here. The test starts its own assembly anew and gets the other result
 * through a temporary file.
 */
using System.Diagnostics;
using System.IO;

namespace Gantrow.Engine.Tests;

public class RepeatabilityTests
{
    const string ReplyVariable = "GANTROW_PILE_FILE";

    [Fact]
    public void A_pile_ends_in_the_same_state_in_another_process()
    {
        string state = TumblePile();
        // Set only in the child, which writes its result and returns here; otherwise it would
        // start a child of its own.
        if (Environment.GetEnvironmentVariable(ReplyVariable) is { } asked)
        {
            File.WriteAllText(asked, state);
            return;
        }

        string reply = Path.GetTempFileName();
        string[] arguments = [typeof(RepeatabilityTests).Assembly.Location, "-class", typeof(RepeatabilityTests).FullName!];
        var start = new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true };
        start.Environment[ReplyVariable] = reply;
        using (Process other = Process.Start(start)!)
            other.StandardOutput.ReadToEnd();
        Assert.Equal(state, File.ReadAllText(reply));
        File.Delete(reply);
        Assert.Equal(state, TumblePile());
    }

    /// <summary>Where everything came to lie, and the order in which it met.</summary>
    static string TumblePile()
    {
        using HeadlessHost host = Stage.Open();
        Place.Floor();
        // The fixed seed and the order of creation give each body the same start in every run.
        var random = new SeededRandom(7);
        List<RigidBody> pile = [.. Enumerable.Range(0, 60).Select(i => Place.Loose(
            Place.Shape(i % 3 == 0 ? "box" : "sphere"), random.InsideUnitSphere * 1.5f + Vector3.Up * (2 + i / 3f)))];
        host.Run(2);
        pile.ForEach(body => body.AddExplosionForce(400, default, 6, upwards: 3));
        host.Run(2);
        // R writes numbers so that they can be read back exactly, so even a tiny drift shows.
        // Contacts appear as places in the pile, with -1 for the floor, which has no body.
        return string.Join('\n', pile.Select(body => $"{body.Position:R} {body.Rotation} "
            + string.Join(',', body.Require<Witness>().Contacts.Select(contact => pile.IndexOf(contact.Other.AttachedBody!)))));
    }
}
