namespace Gantrow.Game.Geometry;

/// <summary>How the template of the next piece is chosen.</summary>
public enum TEMPLATE_MODE
{
    /// <summary>In turn, round and round.</summary>
    ORDER,

    /// <summary>To the last and back again.</summary>
    YOYO,

    RANDOM,

    /// <summary>The first template once, the second in the middle, the last at the end.</summary>
    STARTEND,
}

static class PieceSequence
{
    /// <summary>The template of each piece, for as many as end short of <paramref name="room"/>.</summary>
    public static List<int> Fit(TEMPLATE_MODE mode, IReadOnlyList<float> lengths, float room)
    {
        List<int> pieces = [];
        int count = lengths.Count;
        if (count == 0)
            return pieces;
        // The slack keeps a piece that ends just at the end out, whichever way the spline's length was rounded.
        for (float left = room - 1e-4f; Next(pieces.Count) is var template && (left -= lengths[template]) > 0;)
            pieces.Add(template);
        if (mode == TEMPLATE_MODE.STARTEND && pieces.Count > 0)
            pieces[^1] = count - 1;
        return pieces;

        int Next(int piece) => mode switch
        {
            TEMPLATE_MODE.RANDOM => Chance.Range(0, count),
            TEMPLATE_MODE.STARTEND => Math.Min(piece, Math.Min(1, count - 1)),
            TEMPLATE_MODE.YOYO when count > 1 => count - 1 - Math.Abs(piece % (2 * count - 2) - (count - 1)),
            _ => piece % count,
        };
    }
}
