/*
 * Checks the engine's vectors, rotations, colours and seeded random numbers without opening a
 * host. Round trips of rotations are tried on samples from CsCheck, and the rest on chosen edge
 * cases.
 */
using CsCheck;

namespace Gantrow.Engine.Tests;

public class MathsTests
{
    static readonly Gen<Vector3> AnyAngles = Gen.Int[-360, 360].Array[3].Select(a => new Vector3(a[0], a[1], a[2]));

    [Fact]
    public void Rotations_are_left_handed_and_survive_a_trip_through_angles_or_directions()
    {
        Assert.True((Quaternion.Euler(0, 90, 0) * Vector3.Forward).IsNear(Vector3.Right));
        Assert.True((Quaternion.Euler(90, 0, 0) * Vector3.Forward).IsNear(Vector3.Down));
        AnyAngles.Sample(angles =>
        {
            // Turns are compared, not angles, because different angles can mean the same turn,
            // such as 0 and 360. CsCheck fails the test when the lambda returns false.
            var turn = Quaternion.Euler(angles);
            return Quaternion.Angle(turn, Quaternion.Euler(turn.EulerAngles)) < 0.1f
                && Quaternion.Angle(turn, Quaternion.LookRotation(turn * Vector3.Forward, turn * Vector3.Up)) < 0.1f;
        });
    }

    [Fact]
    public void Degenerate_directions_give_no_NaN()
    {
        Assert.Equal(Vector3.Zero, Vector3.Zero.Normalized);
        Assert.Equal(Quaternion.Identity, Quaternion.LookRotation(Vector3.Zero));
        // Looking straight up, or turning to the exact opposite, leaves a cross product of zero,
        // so the axis has to come from elsewhere.
        Assert.True((Quaternion.LookRotation(Vector3.Up) * Vector3.Forward).IsNear(Vector3.Up));
        Assert.True((Quaternion.FromTo(Vector3.Left, Vector3.Right) * Vector3.Left).IsNear(Vector3.Right));
    }

    /// <summary>
    /// Short codes double each digit, so F80 becomes FF8800, and a missing alpha reads as FF.
    /// </summary>
    [Theory]
    [InlineData("#F80", "FF8800FF")]
    [InlineData("#12ab3480", "12AB3480")]
    [InlineData("#12345", null)]
    [InlineData("#GG0000", null)]
    [InlineData("", null)]
    public void Colours_are_read_from_their_codes(string text, string? expected) =>
        Assert.Equal(expected, Color.TryParse(text, out Color color) ? color.ToHex(withAlpha: true) : null);

    [Fact]
    public void A_whole_number_range_reaches_every_value_but_its_limit()
    {
        var random = new SeededRandom(5);
        Assert.Equal([-1, 0, 1], Enumerable.Range(0, 200).Select(_ => random.Range(-1, 2)).Distinct().Order());
        // An empty range gives its lower bound.
        Assert.Equal(4, random.Range(4, 4));
    }
}
