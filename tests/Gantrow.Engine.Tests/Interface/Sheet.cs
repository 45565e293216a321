namespace Gantrow.Engine.Tests;

/// <summary>A few words for building interface in a running scene.</summary>
static class Sheet
{
    public static SceneObject Create(int sortOrder = 0) => SceneObject.Create("Canvas").Add(new Canvas { SortOrder = sortOrder }).SceneObject;

    /// <summary>A child whose centre lies so far from its parent's bottom left corner.</summary>
    public static SceneObject Box(this SceneElement parent, float x, float y, float width, float height)
    {
        SceneObject box = parent.SceneObject.AddChild("Box");
        box.RectTransform.Place(Vector2.Zero, new(x, y), new(width, height));
        return box;
    }

    public static T WithImage<T>(this SceneObject box) where T : Component, new()
    {
        box.Add<Image>();
        return box.Add<T>();
    }
}
