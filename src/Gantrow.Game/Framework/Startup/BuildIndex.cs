namespace Gantrow.Game.Framework;

/// <summary>The scenes that every run passes through, in order.</summary>
public static class BuildIndex
{
    public const int Entry = 0;
    public const int Startup = 1;
    public const int Menu = 2;

    /// <summary>Loaded afresh for every level.</summary>
    public const int Play = 3;
}
