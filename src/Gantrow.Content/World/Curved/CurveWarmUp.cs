namespace Gantrow.Content;

/// <summary>
/// Shapes one of each curved piece while the loading page waits anyway. Compiling that code takes far longer than
/// running it, and would otherwise hold up the first level that has such a piece.
/// </summary>
static class CurveWarmUp
{
    [KeptAcrossBoots] static bool compiled;

    /// <summary>Steps for the preloader; none once this process has had them.</summary>
    public static Action[] Steps()
    {
        if (compiled)
            return [];
        compiled = true;
        return
        [
            static () => CurvedPieces.Shared.RingPlaza.Template.Copy().GetInChildren<PolygonExtrusion>()!.OnTemplateOpened(),
            static () => CurvedPieces.Shared.Bend(45).Template.Copy().GetInChildren<BezierMeshBender>()!.OnTemplateOpened(),
            static () => CurvedPieces.Shared.Pipeline.Copy(),
            static () => CurvedPieces.Shared.LanternTrail.Copy(),
            static () => CurvedPieces.Shared.Grove(0).Copy(),
        ];
    }
}
