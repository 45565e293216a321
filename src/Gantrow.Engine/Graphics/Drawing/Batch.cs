namespace Gantrow.Engine.Graphics;

/// <summary>
/// The stages of a view, in the order they are drawn. The sky goes in behind all that precedes the shadows.
/// </summary>
public enum Pass : byte
{
    Solid,
    Water,
    Shadows,

    /// <summary>Perfect spheres, each traced on one quad. Far to near, since their edges are blended.</summary>
    Spheres,

    Transparent,
}

/// <summary>What a surface asks of the shader; each combination is a program of its own.</summary>
[Flags]
public enum Features : byte
{
    None = 0,
    Lit = 1,
    Tiles = 2,
    Textured = 4,
    Overlaid = 8,
    TwoSided = 16,
    Water = 32,

    /// <summary>A round spot with a soft edge.</summary>
    Dot = 64,

    Sphere = 128,
}

/// <summary>All that must be the same for things to be drawn in one call.</summary>
/// <param name="IsMirrored">The placement turns the triangles inside out.</param>
public readonly record struct Look(Pass Pass, Mesh Mesh, Features Features, Texture? Texture = null,
    Texture? Overlay = null, bool IsMirrored = false);

/// <summary>One thing to draw, laid out as the shaders read it.</summary>
/// <param name="X">The object's x axis in the world, and in w the x of its position relative to the eye.</param>
/// <param name="Surface">Gloss, glow, tile size or softness, and fog; for water, the shallow colour and fog.</param>
public readonly record struct Instance(Vector4 X, Vector4 Y, Vector4 Z, Color Color, Vector4 Surface);

/// <summary>A run of a view's instances that share a look.</summary>
public readonly record struct Batch(Look Look, int First, int Count);
