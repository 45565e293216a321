namespace Gantrow.Game.Tools;

/// <summary>A text area that takes lines at its end and shows the latest; the oldest scroll out of sight.</summary>
public sealed class DebugConsole : Component
{
    public required Label text;
    public int shownLines = 14;

    readonly List<string> lines = [];

    /// <summary>Every line since it was last cleared.</summary>
    public IReadOnlyList<string> Lines => lines;

    public void AppendLine(string line)
    {
        lines.Add(line);
        text.Text = string.Join('\n', lines.TakeLast(shownLines));
    }

    public void Clear()
    {
        lines.Clear();
        text.Text = "";
    }
}
