namespace Gantrow.Engine.Interface;

/// <summary>Hands the pointer to the interface: presses, clicks and drags go to the nearest handlers of what is on top.</summary>
public static class PointerDispatch
{
    const float ShortestDrag = 20;

    static SceneObject? pressed, dragged;
    static bool isDragging;
    static Vector2 pressPosition;

    /// <summary>Whether the latest press landed on the interface rather than on the world behind it.</summary>
    public static bool PressIsOnInterface { get; private set; }

    /// <summary>The topmost graphic that would stop a press at a point, or null if it would go through to the world.</summary>
    public static Graphic? HitTest(Vector2 screenPoint) => CanvasStack.HitTest(screenPoint);

    /// <summary>The object whose handlers a press at a point would reach, if any.</summary>
    public static SceneObject? Reach(Vector2 screenPoint) => HandlerOf<IPressHandler>(HitTest(screenPoint));

    /// <summary>A point of the screen at which a press would reach an object, or null while it is hidden or covered.</summary>
    public static Vector2? PointToReach(SceneElement target)
    {
        if (!target.SceneObject.IsActive)
            return null;
        ReadOnlySpan<Vector2> spots = [new(0.5f), new(0.2f, 0.5f), new(0.8f, 0.5f), new(0.5f, 0.2f), new(0.5f, 0.8f)];
        foreach (Graphic graphic in target.GetAllInChildren<Graphic>().Where(static graphic => graphic.RaycastTarget))
        {
            Rect rect = graphic.Frame.Rect;
            foreach (Vector2 spot in spots)
            {
                Vector2 point = Vector2.Transform(rect.Min + rect.Size * spot, graphic.Frame.LocalToScreen);
                if (new Rect(Vector2.Zero, Screen.Size).Contains(point) && Reach(point) == target.SceneObject)
                    return point;
            }
        }
        return null;
    }

    internal static void Advance()
    {
        if (Pointer.WentDown)
            pressPosition = Pointer.Position;
        var pointer = new PointerState(Pointer.Position, pressPosition, Pointer.Delta);
        if (Pointer.WentDown)
            Press(pointer);
        else if (pointer.Delta != Vector2.Zero && dragged is not null)
            Move(pointer);
        if (Pointer.WentUp)
            Release(pointer);
    }

    static void Press(PointerState pointer)
    {
        Graphic? hit = HitTest(pointer.Position);
        PressIsOnInterface = hit is not null;
        (pressed, dragged, isDragging) = (HandlerOf<IPressHandler>(hit), HandlerOf<IDragHandler>(hit), false);
        Send<IPressHandler>(pressed, pointer, static (handler, pointer) => handler.OnPress(pointer));
        Send<IDragHandler>(dragged, pointer, static (handler, pointer) => handler.OnPotentialDrag(pointer));
    }

    static void Move(PointerState pointer)
    {
        if (!isDragging)
        {
            if (Vector2.Distance(pointer.Position, pressPosition) < ShortestDrag)
                return;
            isDragging = true;
            if (pressed != dragged)
            {
                Send<IPressHandler>(pressed, pointer, static (handler, pointer) => handler.OnRelease(pointer));
                pressed = null;
            }
            // The whole way so far tells the drag's direction better than its last, perhaps shaky, pixel.
            PointerState whole = pointer with { Delta = pointer.Position - pressPosition };
            Send<IDragHandler>(dragged, whole, static (handler, pointer) => handler.OnBeginDrag(pointer));
        }
        Send<IDragHandler>(dragged, pointer, static (handler, pointer) => handler.OnDrag(pointer));
    }

    static void Release(PointerState pointer)
    {
        // Judged before the release, which lets a sunken button rise from under the pointer.
        bool isClick = pressed is not null && Reach(pointer.Position) == pressed;
        Send<IPressHandler>(pressed, pointer, static (handler, pointer) => handler.OnRelease(pointer));
        if (isClick)
            Send<IPressHandler>(pressed, pointer, static (handler, pointer) => handler.OnClick(pointer));
        if (isDragging)
            Send<IDragHandler>(dragged, pointer, static (handler, pointer) => handler.OnEndDrag(pointer));
        (pressed, dragged, isDragging) = (null, null, false);
    }

    static SceneObject? HandlerOf<T>(Graphic? hit)
    {
        for (Transform? at = hit?.Transform; at is not null; at = at.Parent)
        {
            if (at.SceneObject.components.Exists(static component => component is T && component.IsRunning))
                return at.SceneObject;
        }
        return null;
    }

    static void Send<T>(SceneObject? target, PointerState pointer, Action<T, PointerState> call)
    {
        if (!target.Exists())
            return;
        // Chosen first, so that all hear of a click even when the first to answer hides the object.
        using var handlers = Scratch<Component>.Rent();
        foreach (Component component in target.components)
        {
            if (component is T && component.IsRunning)
                handlers.List.Add(component);
        }
        foreach (Component component in handlers.List)
        {
            try
            {
                call((T)(object)component, pointer);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, $"Pointer handler {component}");
            }
        }
    }
}
