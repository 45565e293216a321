/*
 * Dresses an enemy: draws its expressions and decides which materials its spheres wear. OnWake
 * calls TakeFace and then, when dontUpdateColors is set, KeepOwnColors; Hit and EnnemyDie later
 * swap the face, and DoGameOver recolours the whole body. The face is painted through a material
 * of its own, while the other spheres are changed through SharedMaterial.
 */
namespace Gantrow.Game.Gameplay;

// The face and the colours.
public sealed partial class Ennemy
{
    public const string Overlay = Material.OverlayProperty;

    /// <summary>Found at wake, unless the template keeps its own colours.</summary>
    public Renderer? faceRenderer;

    public bool dontUpdateColors;

    [NotAuthored] public Texture? normalFace, hurtFace, deadFace;

    static GlobalVariables Variables => GlobalVariables.instance;

    /// <summary>
    /// DrawFaces runs before the argument is read, so the texture shown is the one just drawn.
    /// </summary>
    public void NormalFace() => DrawFaces().SetTexture(Overlay, normalFace);

    public void HurtFace() => DrawFaces().SetTexture(Overlay, hurtFace);

    public void DeadFace() => DrawFaces().SetTexture(Overlay, deadFace);

    public void UpdateColorForCanvasTestApp(Color color)
    {
        if (!dontUpdateColors)
            faceRenderer?.SharedMaterial?.Color = color;
    }

    static Texture Draw(GlobalListTexture faces, string deck) => SUtil.Get(faces.value, OVRandom.GetRandom100(deck));

    /// <summary>Draws all three anew, and gives the material that shows them, which is this enemy's alone.</summary>
    Material DrawFaces()
    {
        normalFace = Draw(Variables.current_normalExpressions, "normalFace");
        hurtFace = Draw(Variables.current_hurtExpressions, "hurtExpressions");
        deadFace = Draw(Variables.current_deadExpressions, "deadExpressions");
        return (faceRenderer ?? head.ballRenderer).Material;
    }

    void TakeFace()
    {
        if (!dontUpdateColors)
        {
            // Needs balls filled by GatherBody; First throws if none of them is a head.
            faceRenderer = balls.First(static ball => ball.isHead).ballRenderer;
            faceRenderer.Material.Color = PaletteKeys.Current(PaletteKeys.Enemy);
        }
        NormalFace();
    }

    /// <summary>Swaps the shared materials for copies that the level's palette does not know of.</summary>
    void KeepOwnColors()
    {
        Dictionary<Material, Material> copies = GameManager.instance.materialDictionary;
        foreach (Ball ball in balls)
        {
            Renderer renderer = ball.ballRenderer;
            if (renderer == faceRenderer || renderer.SharedMaterial is not { } shared)
                continue;
            // The head material is copied for each sphere that wears it; any other goes through
            // the game's dictionary, so two spheres on material M both end up on the one copy made
            // for the first.
            if (shared == Variables.ennemyHeadMaterial)
                renderer.SharedMaterial = shared.Copy();
            else
                renderer.SharedMaterial = copies[shared] = copies.GetValueOrDefault(shared) ?? shared.Copy();
        }
    }

    void TakeGameOverColors()
    {
        foreach (Ball ball in GetAllInChildren<Ball>())
        {
            // Tinting the head leaves its overlay texture, and so its expression, in place.
            if (ball.isHead)
                ball.ballRenderer.Material.Color = PaletteKeys.Current(PaletteKeys.EnemyGameOver);
            else
                ball.ballRenderer.SharedMaterial = Variables.ennemyGameOverMaterial;
        }
    }
}
