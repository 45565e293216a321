namespace Gantrow.Content;

/// <summary>
/// Shapes one of each curved piece while the loading page waits anyway, a piece a frame. Compiling that code takes far
/// longer than running it, and would otherwise hold up the first level that has such a piece.
/// </summary>
sealed class CurveWarmUp : Component
{
    [KeptAcrossBoots] static bool compiled;

    protected override void OnStart()
    {
        if (!compiled)
            StartRoutine(Rehearse());
        compiled = true;
    }

    static IEnumerator<Wait> Rehearse()
    {
        CurvedPieces pieces = CurvedPieces.Shared;
        Action[] steps =
        [
            () => pieces.RingPlaza.Template.Copy().GetInChildren<PolygonExtrusion>()!.OnTemplateOpened(),
            () => pieces.Bend(45).Template.Copy().GetInChildren<BezierMeshBender>()!.OnTemplateOpened(),
            () => pieces.Pipeline.Copy(),
            () => pieces.LanternTrail.Copy(),
            () => pieces.Grove(0).Copy(),
        ];
        foreach (Action step in steps)
        {
            yield return Wait.Frame;
            step();
        }
    }
}
