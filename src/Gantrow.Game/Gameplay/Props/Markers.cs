namespace Gantrow.Game.Gameplay;

/// <summary>Marks the light rig, which travels with the player.</summary>
public sealed class LightParent : Component
{
    public ClipTransition? trans;
}

/// <summary>Marks scenery that can be hidden while recording.</summary>
public sealed class BackgroundElement : Component;

/// <summary>Marks a camera whose effects read the scene's depth.</summary>
public sealed class EnableDepthTexture : Component;

/// <summary>How far something reaches to either side.</summary>
public record struct LateralVector(float left, float right);
