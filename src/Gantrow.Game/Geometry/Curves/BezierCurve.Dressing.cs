namespace Gantrow.Game.Geometry;

// What a path can show along itself: a row of objects, and a line.
public sealed partial class BezierCurve
{
    public bool spawnTemplatesAtStart;
    public List<SceneObject> spawnTemplateList = [];

    /// <summary>Moves each laid object to the right, up and forward; z also widens the gaps.</summary>
    public Vector3 shiftPosition;

    public float templateScale = 1;
    public Transform? spawnParent;
    public List<SceneObject> spawnedTemplates = [];
    public LineRenderer? lineRenderer;

    /// <summary>Lays the templates in turn, each its own length after the last, as far as the path goes.</summary>
    public void SpawnTemplates()
    {
        RemoveSpawnedTemplates();
        if (spawnTemplateList.Count == 0 || !Init())
            return;
        Transform parent = spawnParent.OrNull() ?? Transform;
        List<float> lengths = spawnTemplateList.ConvertAll(template => LaidLength(template, parent));

        float distance = 0;
        for (int i = 0; ; i++)
        {
            int kind = i % lengths.Count;
            float step = i == 0 ? lengths[kind] / 2 : lengths[kind] + shiftPosition.Z;
            distance += step;
            // The second test also catches a step too small to move a float.
            if (distance > totalCurveLength || !(distance > distance - step))
                return;
            BezierPos point = GetBezierPointFastLerpAt(distance, computeWorldPos: true)!;
            SceneObject laid = spawnTemplateList[kind]
                .Instantiate(point.globalPosition + point.globalRotation * shiftPosition, point.globalRotation, parent);
            laid.Transform.LocalScale = new(templateScale);
            spawnedTemplates.Add(laid);
        }
    }

    public void RemoveSpawnedTemplates()
    {
        spawnedTemplates.ForEach(Generated.Discard);
        spawnedTemplates = [];
    }

    /// <summary>Shows the samples between two distances, in the path's space.</summary>
    public void UpdateLineRenderer(float start, float end)
    {
        Init();
        if (!lineRenderer.Exists())
            return;
        Vector3[] points = [.. bezierPosList
            .Where(sample => sample.totalDistance >= start && sample.totalDistance <= end)
            .Select(sample => sample.position)];
        lineRenderer.Loops = loop;
        lineRenderer.Enabled = points.Length >= 2;
        if (!lineRenderer.Enabled)
            return;
        lineRenderer.SceneObject.SetActive(true);
        lineRenderer.SetPoints(points);
    }

    float LaidLength(SceneObject template, Transform parent) => template.GetInChildren<MeshRenderer>() is { } renderer
        ? renderer.Bounds.Size.Z * templateScale * parent.WorldScale.Z
        : 1;
}
