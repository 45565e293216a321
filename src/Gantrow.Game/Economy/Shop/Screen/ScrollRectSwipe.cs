namespace Gantrow.Game.Economy;

/// <summary>
/// A scroll view whose content is a row of equal pages. A swipe ends on a whole page, at most one from where it began;
/// a drag across its direction goes to whatever takes drags above it.
/// </summary>
public sealed class ScrollRectSwipe : ScrollView
{
    const float SnapDistance = 5;

    /// <summary>A glide covers the deceleration rate's share of the way in each frame of this rate.</summary>
    const float GlideFramesPerSecond = 60;

    public bool m_Interactable = true;
    public bool m_Swipe = true;

    /// <summary>Sets how many steps of a swipe's glide are added up.</summary>
    public float m_AccuracyRatio = 0.025f;

    public int m_QueueSize = 10;
    public bool m_ResetVerticalScrollOnSwipe = true;

    readonly List<(float X, float Time)> previousTimePositions = [];
    bool routeToParent;

    /// <summary>The content's place when the drag began, in pages: 0 on the first and negative after it.</summary>
    float currentItemPositionIndex;

    public event Action<int>? OnPageChanged;

    [NotAuthored] public int CurrentPage { get; set; }

    int PageCount => Content?.Transform.Children.Count ?? 0;

    float PageWidth => PageCount > 0 ? Content!.SizeDelta.X / PageCount : 0;

    /// <summary>Announces the page at once, before any glide to it has ended.</summary>
    public void ChangePage(int index, bool instant)
    {
        if (Horizontal)
        {
            if (PageCount == 0)
                return;
            CurrentPage = index = Math.Clamp(index, 0, PageCount - 1);
            StopRoutines();
            StopMovement();
            if (instant || !IsRunning)
                ArriveAt(index);
            else
                StartRoutine(LerpTo(index));
        }
        OnPageChanged?.Invoke(index);
    }

    public override void OnPotentialDrag(PointerState pointer)
    {
        TellAncestors(pointer, static (handler, pointer) => handler.OnPotentialDrag(pointer));
        base.OnPotentialDrag(pointer);
    }

    public override void OnBeginDrag(PointerState pointer)
    {
        if (!m_Interactable)
            return;
        Vector2 moved = Vector2.Abs(pointer.Delta);
        routeToParent = !Horizontal && moved.X > moved.Y || !Vertical && moved.X < moved.Y;
        if (routeToParent)
        {
            TellAncestors(pointer, static (handler, pointer) => handler.OnBeginDrag(pointer));
            return;
        }
        // The finger takes over from a glide.
        StopRoutines();
        base.OnBeginDrag(pointer);
        currentItemPositionIndex = PageWidth > 0 ? Content!.AnchoredPosition.X / PageWidth : 0;
        previousTimePositions.Clear();
    }

    public override void OnDrag(PointerState pointer)
    {
        if (routeToParent)
        {
            TellAncestors(pointer, static (handler, pointer) => handler.OnDrag(pointer));
            return;
        }
        base.OnDrag(pointer);
        if (!m_Swipe || !IsDragging)
            return;
        previousTimePositions.Add((Content!.AnchoredPosition.X, Time.Now));
        if (previousTimePositions.Count > m_QueueSize)
            previousTimePositions.RemoveAt(0);
    }

    public override void OnEndDrag(PointerState pointer)
    {
        if (routeToParent)
            TellAncestors(pointer, static (handler, pointer) => handler.OnEndDrag(pointer));
        else
            base.OnEndDrag(pointer);
        routeToParent = false;
        if (m_Swipe && Horizontal && PageWidth > 0 && previousTimePositions.Count > 0)
            Swipe();
        previousTimePositions.Clear();
    }

    void Swipe()
    {
        int place = (int)MathF.Round(Content!.AnchoredPosition.X / PageWidth);
        if (GlideDistance() > PageWidth)
            place += previousTimePositions[^1].X > previousTimePositions[0].X ? 1 : -1;
        int began = (int)MathF.Round(currentItemPositionIndex);
        ChangePage(-Math.Clamp(place, began - 1, began + 1), instant: false);
    }

    /// <summary>How far the content would go on by itself, from the sum of the last samples' speeds.</summary>
    float GlideDistance()
    {
        List<(float X, float Time)> samples = previousTimePositions;
        float speed = 0;
        for (int i = 1; i < samples.Count; i++)
        {
            if (samples[i].Time - samples[i - 1].Time is > 0 and var interval)
                speed += (samples[i].X - samples[i - 1].X) / interval;
        }
        float seconds = samples[^1].Time - samples[0].Time, kept = MathF.Pow(DecelerationRate, seconds);
        float mostSteps = 479 * m_AccuracyRatio + 1, distance = 0;
        speed = MathF.Abs(speed) * kept;
        for (int step = -1; step < mostSteps && speed >= 1; step++, speed *= kept)
            distance += speed * seconds;
        return distance;
    }

    IEnumerator<Wait> LerpTo(int page)
    {
        while (Vector2.Distance(Content!.AnchoredPosition, PlaceOf(page)) >= SnapDistance)
        {
            float share = 1 - MathF.Pow(1 - DecelerationRate, Time.UnscaledDelta * GlideFramesPerSecond);
            Content.AnchoredPosition = Vector2.Mix(Content.AnchoredPosition, PlaceOf(page), share);
            yield return Wait.Frame;
        }
        ArriveAt(page);
    }

    Vector2 PlaceOf(int page) => Content!.AnchoredPosition with { X = -PageWidth * page };

    void ArriveAt(int page)
    {
        Content!.AnchoredPosition = PlaceOf(page);
        if (m_ResetVerticalScrollOnSwipe && page != -currentItemPositionIndex)
            ResetVerticalNormalizedPosition(page);
    }

    /// <summary>Sends the lists on all other pages back to their tops.</summary>
    void ResetVerticalNormalizedPosition(int page)
    {
        List<ScrollRectSwipe> nested = GetAllInChildren<ScrollRectSwipe>(includeInactive: true);
        nested.Remove(this);
        for (int i = 0; i < nested.Count; i++)
        {
            if (i != page)
                nested[i].VerticalNormalizedPosition = 1;
        }
    }

    void TellAncestors(PointerState pointer, Action<IDragHandler, PointerState> tell)
    {
        for (Transform? above = Transform.Parent; above is not null; above = above.Parent)
        {
            IReadOnlyList<Component> components = above.SceneObject.Components;
            for (int i = 0; i < components.Count; i++)
            {
                if (components[i] is IDragHandler handler)
                    tell(handler, pointer);
            }
        }
    }
}
