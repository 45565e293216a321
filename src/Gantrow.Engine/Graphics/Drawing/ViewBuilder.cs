namespace Gantrow.Engine.Graphics;

// PENDING graphics: the draw list
sealed class ViewBuilder
{
    public static Material PlainMaterial => field ??= Material.Lit(Color.White);
    public Camera Camera { get; set; } = null!;
    public void Add(Mesh mesh, Material material, in Matrix4x4 placement, Color color) { }
    public void AddCord(Vector3 from, Vector3 to, float width, Material material, Color color) { }
    public void AddShadow(Vector3 over, float radius, float opacity) { }
    public void AddSprite(Vector3 at, float size, float angle, Vector3 stretch, Color color, Texture? texture, float softness) { }
}
