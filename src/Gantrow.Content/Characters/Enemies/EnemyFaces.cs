/*
 * Each set is a list of textures loaded through Art.Get when the instance is built, from a mood
 * and a number, so Faces("Out", 1, 2, 3) loads Enemies/Faces/Out1 to Out3.
 */
namespace Gantrow.Content;

/// <summary>The enemies' expressions, in two sets.</summary>
sealed class EnemyFaces : NamedAssets<EnemyFaces>
{
    public GlobalListTexture Calm { get; } = Faces("Calm", 1, 2, 3, 4);
    public GlobalListTexture Hurt { get; } = Faces("Hurt", 1, 2, 3, 4);
    public GlobalListTexture Out { get; } = Faces("Out", 1, 2, 3);
    /// <summary>
    /// The second set reuses the mood names with higher numbers.
    /// </summary>
    public GlobalListTexture Calm2 { get; } = Faces("Calm", 5, 6, 7);
    public GlobalListTexture Hurt2 { get; } = Faces("Hurt", 5, 6, 7);
    public GlobalListTexture Out2 { get; } = Faces("Out", 4, 5, 6, 7);

    static GlobalListTexture Faces(string mood, params int[] numbers) =>
        new() { value = [.. numbers.Select(number => Art.Get($"Enemies/Faces/{mood}{number}"))] };
}
