/*
 * Builds a shader program from embedded sources and remembers which uniform values it already
 * holds. The constructor compiles it and ties its samplers to fixed texture slots; after that, one
 * of the Use methods enables it and sends its values. SetBounds must follow Use, because uniforms
 * are written to whichever program is enabled.
 */
using System.IO;
using Raylib_cs;

namespace Gantrow.Desktop.Rendering;

/// <summary>One pair of shaders from Rendering/Shaders, compiled with some names defined.</summary>
sealed class ShaderProgram : IDisposable
{
    public const int PictureSlot = 0, OverlaySlot = 1;

    readonly Shader shader;
    readonly int viewLocation, boundsLocation, valuesLocation;
    /// <summary>
    /// View versions start at 0 and only rise, so -1 makes the first Use send the view.
    /// </summary>
    int viewSet = -1;
    Bounds? boundsSet;

    public ShaderProgram(string name, params IEnumerable<string> defines)
    {
        // GLSL wants the version line first, and the defines must precede common.glsl and the
        // shader for either to test them.
        string head =
            $"#version 330\n{string.Concat(defines.Select(define => $"#define {define}\n"))}{Source("common.glsl")}";
        shader = Raylib.LoadShaderFromMemory(head + Source($"{name}.vert"), head + Source($"{name}.frag"));
        // Raylib can answer a failed compile with its default shader instead of 0, so both are
        // checked. The failure is only logged.
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
            Log.Error($"The {name} shader ({string.Join(", ", defines)}) does not compile. {RaylibWarnings.Recent}");
        viewLocation = Raylib.GetShaderLocation(shader, "view");
        boundsLocation = Raylib.GetShaderLocation(shader, "bounds");
        valuesLocation = Raylib.GetShaderLocation(shader, "values");
        Raylib.SetShaderValue(shader, Raylib.GetShaderLocation(shader, "picture"), PictureSlot, ShaderUniformDataType.Int);
        Raylib.SetShaderValue(shader, Raylib.GetShaderLocation(shader, "overlay"), OverlaySlot, ShaderUniformDataType.Int);
    }

    public void Use(ViewUniforms view)
    {
        Rlgl.EnableShader(shader.Id);
        // A program keeps its uniforms while others are in use, so the view is sent once per
        // version. The versions compare only if the same ViewUniforms is passed each time.
        if (viewSet != view.Version)
            Set(viewLocation, view.Values);
        viewSet = view.Version;
    }

    /// <summary>For the program in use: the box of the mesh about to be drawn, if the program reads it.</summary>
    public void SetBounds(Bounds meshBounds)
    {
        if (boundsLocation < 0 || boundsSet == meshBounds)
            return;
        boundsSet = meshBounds;
        Set(boundsLocation, [new(meshBounds.Min, 0), new(meshBounds.Max, 0)]);
    }

    /// <summary>For a program that reads no view, only a few values of its own.</summary>
    public void Use(Vector4 values)
    {
        Rlgl.EnableShader(shader.Id);
        Set(valuesLocation, [values]);
    }

    public void Dispose() => Raylib.UnloadShader(shader);

    static unsafe void Set(int location, ReadOnlySpan<Vector4> values)
    {
        // A location is negative when the compiled program has no such uniform, as when a define
        // leaves it out.
        if (location < 0)
            return;
        fixed (Vector4* data = values)
            Rlgl.SetUniform(location, data, (int)ShaderUniformDataType.Vec4, values.Length);
    }

    static string Source(string file)
    {
        // The name must match an embedded resource exactly; a missing one throws here.
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }
}
