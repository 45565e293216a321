/*
 * Stores display settings for paths as plain fields without any range check, so a reader gets
 * exactly what was authored.
 */
namespace Gantrow.Game.Geometry;

/// <summary>How paths are shown while authoring.</summary>
public sealed class SOGizmosPrefs : DataAsset
{
    public bool fixedGizmosSize = true;
    public float gizmosSize = 1;
    public int updateGizmosEveryNFrames = 10;
    public Color curveColor = new(0, 1, 1);
    public Color normalColor = Color.Yellow;
    public bool showLines = true;
    public bool showNormals;
    public bool showNodes = true;
}
