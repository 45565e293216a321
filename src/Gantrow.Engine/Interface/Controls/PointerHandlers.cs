namespace Gantrow.Engine.Interface;

/// <summary>The pointer during one touch of the interface, in screen units.</summary>
/// <param name="Delta">The movement since the previous frame.</param>
public readonly record struct PointerState(Vector2 Position, Vector2 PressPosition, Vector2 Delta);

/// <summary>Takes the presses that land on its object, or on an object below it that takes none itself.</summary>
public interface IPressHandler
{
    void OnPress(PointerState pointer);

    /// <summary>The press has ended, wherever the pointer is, or has turned into a drag of something else.</summary>
    void OnRelease(PointerState pointer);

    /// <summary>After a release on the object that was pressed.</summary>
    void OnClick(PointerState pointer);
}

/// <summary>Takes the drags that start on its object, or on an object below it that takes none itself.</summary>
public interface IDragHandler
{
    /// <summary>At the press, before it is known whether a drag follows.</summary>
    void OnPotentialDrag(PointerState pointer);

    void OnBeginDrag(PointerState pointer);

    void OnDrag(PointerState pointer);

    void OnEndDrag(PointerState pointer);
}
