/*
 * Holds one marker of the map: its number, its looks, its neighbours and the road to the next.
 * Link joins it to the markers before and after it, sets its parts in place and stretches the road
 * over the gap. It reads the next marker's position, so the markers must be placed before they are
 * linked.
 */
namespace Gantrow.Game.UI;

/// <summary>The marker of one level on the map.</summary>
public class IWorldMapLevel : Component
{
    static readonly Vector3 CylinderPlace = new(0.237f, 1.65f, -0.45f);
    /// <summary>
    /// Half a unit along x, so the one-unit road starts at the marker and keeps doing so when its
    /// parent is stretched.
    /// </summary>
    static readonly Vector3 RoadPlace = new(0.5f, 1.2f, 0);

    public required ParticleSystem particleCurrentLevel;
    public required Renderer cylinderRenderer;

    /// <summary>The road to the next marker: one unit long, under <see cref="betweenLevel"/>, which stretches it.</summary>
    public required Renderer rendererBetweenObstacle;

    public Transform? betweenLevel;
    public Vector3 lookAtVector = Vector3.Up;
    public required WorldLabel textLevel;

    public int level { get; private set; }

    public IThemeData? myData { get; private set; }

    public IWorldMapLevel? before { get; private set; }

    public IWorldMapLevel? after { get; private set; }

    public void ActivatePartice(bool active) => particleCurrentLevel.SceneObject.SetActive(active);

    public void SetParticleColor(Color color) => particleCurrentLevel.StartColor = color;

    public void SetData(IThemeData data) => myData = data;

    public void SetCylinderRenderer(Material material) => cylinderRenderer.SharedMaterial = material;

    public void SetRendererBetween(Material material) => rendererBetweenObstacle.SharedMaterial = material;

    public void DOAnimScale()
    {
        // The pulse has no end of its own, so a former one is killed, or two would pull at the
        // same scale.
        cylinderRenderer.Transform.KillTweens();
        cylinderRenderer.Transform.TweenScale(new Vector3(2, 0, 2), 1).Relative().Loops(Tween.Forever, LoopKind.Yoyo);
    }

    public void SetText(int number) => textLevel.Text = $"{level = number}";

    internal void Link(IWorldMapLevel? previous, IWorldMapLevel? next)
    {
        (before, after) = (previous, next);
        (rendererBetweenObstacle.Transform.LocalPosition, rendererBetweenObstacle.Transform.LocalScale) = (RoadPlace, Vector3.One);
        cylinderRenderer.Transform.LocalPosition = CylinderPlace;
        Transform.Rotation = Quaternion.Identity;
        textLevel.Transform.Rotation = Quaternion.Euler(90, 0, 0);
        betweenLevel?.SceneObject.SetActive(next is not null);
        if (betweenLevel is null || next is null)
            return;
        // Comes before the way is measured, because it moves the point the way starts from.
        Transform.Position = Transform.Position with { Y = 0 };
        Vector3 way = next.Transform.Position - Transform.Position;
        betweenLevel.LocalPosition = Vector3.Zero;
        // LookRotation points z along the way; the turn of -90 degrees brings the road's x axis
        // there instead.
        betweenLevel.Rotation = Quaternion.LookRotation(way, lookAtVector) * Quaternion.Euler(0, -90, 0);
        // A way of (3, 0, 4) stretches the road to a length of 5.
        betweenLevel.LocalScale = new(way.Length(), 1, 1);
    }
}
