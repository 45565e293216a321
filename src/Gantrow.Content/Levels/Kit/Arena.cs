namespace Gantrow.Content;

/// <summary>The ground that a fight takes place on.</summary>
sealed record Arena(float Width, float Length)
{
    /// <summary>How far inside the arena the player stops.</summary>
    public const float StandsAt = 2;

    /// <summary>The level stretch before an arena's steps begin.</summary>
    public const float Apron = 6;

    public static Arena Yard { get; } = new(10, 20);

    /// <summary>As wide as a walkway, which is what traps are built to span.</summary>
    public static Arena Bridge { get; } = new(Route.Width, 22);

    /// <summary>Room for a crowd, or for a second wave.</summary>
    public static Arena Hall { get; } = new(14, 28);

    /// <summary>Steps that the enemies come down, or up for a negative rise.</summary>
    public float Rise { get; private init; }

    public bool IsRound { get; private init; }

    /// <summary>Which way the route leaves a round arena.</summary>
    public float Turn { get; private init; }

    public static Arena Steps(float rise) => new(10, 22) { Rise = rise };

    public static Arena Plaza(float turn = 0) => new(21, 21) { IsRound = true, Turn = turn };

    /// <summary>The height of the ground some way ahead of the player.</summary>
    public float HeightAt(float ahead) =>
        IsRound ? Decks.RoundLip : Rise * float.ShareBetween(Apron, Length, ahead + StandsAt);
}
