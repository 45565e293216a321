using System.IO;
using Raylib_cs;

namespace Gantrow.Desktop.Rendering;

/// <summary>One pair of shaders from Rendering/Shaders, compiled with some names defined.</summary>
sealed class ShaderProgram : IDisposable
{
    public const int PictureSlot = 0, OverlaySlot = 1;

    readonly Shader shader;
    readonly int viewLocation, boundsLocation;
    int viewSet = -1;

    public ShaderProgram(string name, params IEnumerable<string> defines)
    {
        string head =
            $"#version 330\n{string.Concat(defines.Select(define => $"#define {define}\n"))}{Source("common.glsl")}";
        shader = Raylib.LoadShaderFromMemory(head + Source($"{name}.vert"), head + Source($"{name}.frag"));
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
            Log.Error($"The {name} shader ({string.Join(", ", defines)}) does not compile. {RaylibWarnings.Recent}");
        viewLocation = Raylib.GetShaderLocation(shader, "view");
        boundsLocation = Raylib.GetShaderLocation(shader, "bounds");
        Raylib.SetShaderValue(shader, Raylib.GetShaderLocation(shader, "picture"), PictureSlot, ShaderUniformDataType.Int);
        Raylib.SetShaderValue(shader, Raylib.GetShaderLocation(shader, "overlay"), OverlaySlot, ShaderUniformDataType.Int);
    }

    public void Use(ViewUniforms view, Bounds meshBounds)
    {
        Rlgl.EnableShader(shader.Id);
        if (viewSet != view.Version)
            Set(viewLocation, view.Values);
        viewSet = view.Version;
        Set(boundsLocation, [new(meshBounds.Min, 0), new(meshBounds.Max, 0)]);
    }

    public void Dispose() => Raylib.UnloadShader(shader);

    static unsafe void Set(int location, ReadOnlySpan<Vector4> values)
    {
        if (location < 0)
            return;
        fixed (Vector4* data = values)
            Rlgl.SetUniform(location, data, (int)ShaderUniformDataType.Vec4, values.Length);
    }

    static string Source(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }
}
