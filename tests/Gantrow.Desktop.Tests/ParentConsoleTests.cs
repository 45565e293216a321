using static Gantrow.Desktop.ParentConsole;

namespace Gantrow.Desktop.Tests;

/// <summary>The Windows program started from a terminal, with its two streams left to it or sent elsewhere.</summary>
public sealed class ParentConsoleTests
{
    [Fact]
    public void Each_stream_not_sent_to_a_file_or_a_pipe_reaches_the_terminal()
    {
        // Output, error: whether to attach, then whether output and error are pointed at the terminal.
        (Sink Output, Sink Error, Plan Plan)[] table =
        [
            (Sink.None, Sink.None, new(true, true, true)),
            (Sink.Console, Sink.Console, new(true, true, true)),
            (Sink.None, Sink.Console, new(true, true, true)),
            // gantrow.exe --levle > out.txt: the refusal on the error stream still reaches the terminal.
            (Sink.FileOrPipe, Sink.Console, new(true, false, true)),
            (Sink.FileOrPipe, Sink.None, new(true, false, true)),
            (Sink.Console, Sink.FileOrPipe, new(true, true, false)),
            (Sink.None, Sink.FileOrPipe, new(true, true, false)),
            // Both sent away: nothing goes to the terminal, and there is no need to attach.
            (Sink.FileOrPipe, Sink.FileOrPipe, new(false, false, false)),
        ];
        Assert.All(table, row => Assert.Equal(row.Plan, Decide(row.Output, row.Error)));
    }
}
