namespace Gantrow.Game.Geometry;

/// <summary>Puts points inside an outline on a square or hexagonal grid, and can place templates on them.</summary>
public sealed class BezierPointSpawner : OutlineSpawner
{
    const float HexagonalRowShare = 0.8660254f;
    const float SmallestStep = 0.05f;

    public Vector2 shiftPos;
    public bool hexagonalPositions;

    /// <summary>How many more layers of the grid lie behind it, a step apart along the outline's z.</summary>
    public int depth;

    public List<SceneObject> spawnTemplateList = [];
    public float templateScale = 1;
    public Transform? spawnParent;
    public List<SceneObject> spawnedTemplates = [];

    /// <summary>Places the templates in turn on <c>pointList</c>, read as points of the outline's space.</summary>
    public void SpawnTemplates()
    {
        RemoveSpawnedTemplates();
        if (spawnTemplateList.Count == 0 || !bezierPath.Exists())
            return;
        for (int i = 0; i < pointList.Count; i++)
        {
            SceneObject spawned =
                spawnTemplateList[i % spawnTemplateList.Count].Instantiate(spawnParent.OrNull() ?? Transform);
            spawned.Transform.Position = bezierPath.Transform.TransformPoint(pointList[i]);
            spawned.Transform.LocalScale = new(templateScale);
            spawnedTemplates.Add(spawned);
        }
    }

    /// <summary>Places the templates and forgets them, so that no later call removes them.</summary>
    public void SpawnTemplatesWithoutSaving()
    {
        SpawnTemplates();
        spawnedTemplates = [];
    }

    public void RemoveSpawnedTemplates()
    {
        spawnedTemplates.ForEach(Generated.Discard);
        spawnedTemplates = [];
    }

    protected override IEnumerable<Vector3> Candidates(Rect box, float radius)
    {
        float step = MathF.Max(radiusBetweenPoints, SmallestStep);
        float rowStep = hexagonalPositions ? step * HexagonalRowShare : step;
        Vector2 first = box.Min + shiftPos + new Vector2(step / 2);
        int columns = float.FloorToInt((box.Max.X - first.X) / step) + 1;
        int rows = float.FloorToInt((box.Max.Y - first.Y) / rowStep) + 1;
        for (int layer = 0; layer <= Math.Max(depth, 0); layer++)
        {
            for (int row = 0; row < rows; row++)
            {
                float stagger = hexagonalPositions && row % 2 == 1 ? step / 2 : 0;
                for (int column = 0; column < columns; column++)
                    yield return new(first.X + stagger + column * step, first.Y + row * rowStep, layer * step);
            }
        }
    }
}
