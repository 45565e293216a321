namespace Gantrow.Game.Framework;

// Marks for those who author the game. None of them does anything while it runs.

public enum GIZMO_TYPE { SPHERE, WIRE_SPERE, CUBE, WIRE_CUBE, DISC, WIRE_DISC }

/// <summary>Describes a marker for an object that has no look of its own.</summary>
public sealed class GizmoObject : Component
{
    public GIZMO_TYPE gizmoType;
    public bool drawGizmoInPlayMode;
    public float radius = 0.2f;
    public Vector3 cubeSize = Vector3.One;
    public Vector3 normal = Vector3.Up;
    public Vector3 center;
    public Color color = Color.Yellow;
    public bool hideGizmo;

    /// <summary>The marker has a radius, as discs do too.</summary>
    public bool IsGizmoSphere => !IsGizmoCube;

    public bool IsGizmoCube => gizmoType is GIZMO_TYPE.CUBE or GIZMO_TYPE.WIRE_CUBE;

    public bool IsGizmoDisc => gizmoType is GIZMO_TYPE.DISC or GIZMO_TYPE.WIRE_DISC;
}

public sealed class AspectUtility : Component;

public sealed class AspectUtility45 : Component;

[AttributeUsage(AttributeTargets.Field)]
public sealed class DraggablePoint : Attribute;

[AttributeUsage(AttributeTargets.Field)]
public sealed class ReadOnlyAttribute : Attribute;

[AttributeUsage(AttributeTargets.Field)]
public sealed class WarningMessageAttribute(string message) : Attribute
{
    public readonly string message = message;
}

[AttributeUsage(AttributeTargets.Field)]
public sealed class SubHeaderAttribute(string header) : Attribute
{
    public readonly string header = header;
}

[AttributeUsage(AttributeTargets.Field)]
public sealed class LargeHeaderAttribute(string header, string subHeader = "") : Attribute
{
    public readonly string header = header;
    public readonly string subHeader = subHeader;
}
