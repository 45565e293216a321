namespace Gantrow.Game.Tools;

/// <summary>A text area that takes lines at its end and lets the oldest scroll away.</summary>
public sealed class DebugConsole : Component
{
    public required Label text;
    public int keptLines = 14;

    readonly List<string> lines = [];

    public IReadOnlyList<string> Lines => lines;

    public void AppendLine(string line)
    {
        lines.Add(line);
        if (lines.Count > keptLines)
            lines.RemoveRange(0, lines.Count - keptLines);
        text.Text = string.Join('\n', lines);
    }

    public void Clear()
    {
        lines.Clear();
        text.Text = "";
    }
}
