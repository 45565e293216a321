namespace Gantrow.Content;

/// <summary>An enemy's build. The defaults make the common walker, 3 tall; all else is measured before scaling.</summary>
sealed record Proportions
{
    public float Scale { get; init; } = 1;

    public float HeadRadius { get; init; } = 0.52f;

    public float BellyRadius { get; init; } = 0.35f;

    /// <summary>A factor on the chest's breadth and bulk.</summary>
    public float Shoulders { get; init; } = 1;

    public float LegLength { get; init; } = 1.12f;

    public float LegRadius { get; init; } = 0.18f;

    public float ArmLength { get; init; } = 0.95f;

    public float ArmRadius { get; init; } = 0.16f;

    public float FistRadius { get; init; } = 0.22f;
}
