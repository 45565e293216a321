namespace Gantrow.Content;

/// <summary>The names by which clips find an enemy's bones. A side is -1 for its left and 1 for its right.</summary>
static class EnemyBones
{
    public const string Leap = "Leap", Hips = "Hips", Torso = "Torso", Neck = "Neck";

    public static ReadOnlySpan<int> Sides => [-1, 1];

    public static string Arm(int side) => side < 0 ? "LeftArm" : "RightArm";

    public static string Forearm(int side) => side < 0 ? "LeftForearm" : "RightForearm";

    public static string Thigh(int side) => side < 0 ? "LeftThigh" : "RightThigh";

    public static string Shin(int side) => side < 0 ? "LeftShin" : "RightShin";
}
