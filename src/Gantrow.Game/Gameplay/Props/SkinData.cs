/*
 * Holds skin data and no behaviour: lists of objects, materials and colours that start empty,
 * scales with defaults, and animation parts that stay null until they are set.
 */
namespace Gantrow.Game.Gameplay;

/// <summary>The parts of a weapon skin.</summary>
public sealed class ElementSkinUpgrade
{
    public List<SceneObject> armsObjects = [];
    public List<Material> armsMaterials = [];
    public List<Color> armsColors = [];
    public List<Material> handMaterials = [];
    public List<SceneObject> handObjectTemplates = [];
    public Vector3 armScale = Vector3.One;
    public Vector3 handScale = Vector3.One;
    public List<SceneObject> floorTouchParticleTemplates = [];
    public List<SceneObject> trailTemplates = [];
}

/// <summary>What animates a character skin.</summary>
public sealed class PlayerSkin : Component
{
    /// <summary>
    /// Either of these may be null, so check before use.
    /// </summary>
    public Animator? animator;
    public FullBodyIK? bodyIK;
}

public sealed class SkinScale : Component
{
    public float scale = 1.25f;
}
