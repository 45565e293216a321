/*
 * Checks that text from outside cannot break the log's form of one line to a message. Log.Quote
 * and Log.OneLine are tested on their own, then FileLogger is tested through the file it writes.
 * Every test has a temporary folder of its own, which Dispose deletes along with the log.
 */
using System.IO;
using Microsoft.Extensions.Logging;

namespace Gantrow.Engine.Tests;

public sealed class LogTests : IDisposable
{
    static readonly string Long = new('x', 16_384);

    readonly string folder = Directory.CreateTempSubdirectory("gantrow-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Quoted_text_from_outside_stays_on_one_short_line()
    {
        (string? Text, string Quoted)[] cases =
        [
            ("HOSTAGE", "\"HOSTAGE\""),
            ("a\0b", "\"a\\u0000b\""),
            ("one\ntwo\r\nthree\u2028four", "\"one\\ntwo\\r\\nthree\\u2028four\""),
            ("say \"hi\" \\ \u001b[31m", "\"say \\\"hi\\\" \\\\ \\u001b[31m\""),
            ("lone \ud800 and \udc00, pair 😀", "\"lone \\ud800 and \\udc00, pair 😀\""),
            ("名前", "\"名前\""),
            ("", "\"\""),
            (null, "nothing"),
            (Long, $"\"{Long[..200]}\" (cut, 16384 characters in all)"),
        ];

        // Line breaks, control characters and lone halves of a pair are escaped, while whole pairs
        // and other scripts stay readable. Null has no quotation marks, which tells it from a text
        // that says "nothing".
        Assert.Equal(cases.Select(entry => entry.Quoted), cases.Select(entry => Log.Quote(entry.Text)));
    }

    [Fact]
    public void A_long_message_loses_its_middle_and_never_half_a_character()
    {
        // 50 characters are kept at either end, so 16384 - 100 = 16284 are cut.
        Assert.Equal($"{Long[..50]} [16284 characters cut] {Long[..50]}", Log.OneLine(Long, 100));
        Assert.Equal("a\\nb", Log.OneLine("a\nb", 100));

        // At 103, the first half would end between the two halves of the 26th face, and the second begin in the 75th.
        string faces = string.Concat(Enumerable.Repeat("😀", 100));
        // The start takes in the whole 26th face and has 52 characters; the end leaves out the
        // 75th and has 50. That cuts 200 - 52 - 50 = 98.
        Assert.Equal($"{faces[..52]} [98 characters cut] {faces[150..]}", Log.OneLine(faces, 103));
    }

    [Fact]
    public void Whatever_a_message_carries_the_log_keeps_one_line_to_it_and_the_stack_trace_below()
    {
        var logger = new FileLogger(new DataFolder(folder), new ManualCalendar(new(2030, 1, 2)));
        logger.LogWarning("services.json is malformed: {Name}", $"\0line\nbreak {Long}");
        try
        {
            // It has to be really thrown to get a stack trace. The inner exception is not thrown,
            // so it has no frames of its own.
            throw new InvalidDataException("\"cohort\nB\" must be a text", new FormatException("inner\r\nline"));
        }
        catch (InvalidDataException exception)
        {
            logger.LogError(exception, "Reading failed.");
        }

        string[] lines = File.ReadAllLines(Path.Combine(folder, FileLogger.FileName));
        Assert.StartsWith("2030-01-02 00:00:00.000 warning: services.json is malformed: \\u0000line\\nbreak xxx", lines[0]);
        // The room above the limit is for the time, the level and the note of how much was cut.
        Assert.InRange(lines[0].Length, FileLogger.LongestMessage, FileLogger.LongestMessage + 100);
        Assert.Equal("2030-01-02 00:00:00.000 error: Reading failed. System.IO.InvalidDataException: \"cohort\\nB\" must be a text"
            + " ---> System.FormatException: inner\\r\\nline", lines[1]);
        Assert.Equal("   --- End of inner exception stack trace ---", lines[2]);
        // After the message and the marker just one line is left, this method's frame; a line
        // break let through from either message would have added more.
        Assert.Matches(@"^   at Gantrow\.Engine\.Tests\.LogTests\.Whatever_", Assert.Single(lines[3..]));
    }
}
