/*
 * Runs flights of icons out of a pool. NewGenericRewardAnimation takes one icon per unit, gives
 * them all the same ItemAnimation and starts Fly, which times the spreading and the grouping. The
 * icons move themselves and report back through the handlers hooked up in GetUnusedOrCreate;
 * Report counts these down in the shared compt to find each phase's last icon. An icon that has
 * arrived goes back to the pool before the listeners are called.
 */
namespace Gantrow.Game.Economy;

public delegate void ItemAnimationCallback(ItemParticlesAnimation icon);

/// <summary>Flies copies of an item's icon from where it was won to where it is kept, and reports each arrival.</summary>
public sealed class ItemParticlesAnimator : SingletonMB<ItemParticlesAnimator>
{
    public required ItemParticlesAnimation itemToAnimateTemplate;
    public required Transform parentObjects;
    public List<ItemAnimationData> animationDataAssets = [];
    public Transform? target;

    /// <summary>
    /// Holds the icons in flight as well as the idle ones, told apart by isUsed.
    /// </summary>
    readonly List<ItemParticlesAnimation> particles = [];

    /// <summary>Raised for each icon.</summary>
    public event ItemAnimationCallback? ItemAppearing, ItemGrouped;

    /// <summary>Raised once a flight, with its last icon.</summary>
    public event ItemAnimationCallback? OnAppearingCompleted, OnGroupedCompleted;

    /// <summary>On a canvas, with a camera or without, a world position is already a screen point.</summary>
    public static Vector3 GetAnimationSourceUIPosition(Transform source) => source.GetInParents<Canvas>() is null
        ? throw new ArgumentException($"{source} lies under no canvas.", nameof(source))
        : source.Position with { Z = 0 };

    /// <summary>
    /// Climbs to the top of the hierarchy and keeps the last canvas met, so the outermost one wins
    /// over nested ones; with none, t itself is returned.
    /// </summary>
    public static Transform FindRootCanvasTransform(Transform t)
    {
        Transform root = t;
        for (Transform? at = t; at is not null; at = at.Parent)
            root = at.Get<Canvas>() is null ? root : at;
        return root;
    }

    /// <summary>
    /// Needs numbers above zero, as it divides by it. With the disc's defaults the distance lies
    /// between 100 and 120: 1 and 1.2 times the factor of 100.
    /// </summary>
    public static Vector3 DispersionAroundCircle(Vector3 pointToPlace, int numbers, ItemAnimationData animationData)
    {
        // The first term is taken as radians: it only decides where the fan of icons begins.
        float angle = 360f / numbers + float.DegreesToRadians(Chance.Range(0, animationData.dispersion * 360));
        return pointToPlace + new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0) * animationData.disc.RandomDistance();
    }

    /// <summary>Starts a flight on the next frame, whatever the delay.</summary>
    /// <returns>The flight's identity; empty when there is nothing to fly.</returns>
    public Guid NewGenericRewardAnimation(Item item, ItemAnimationData animationData, int quantity, Vector3 origin,
        Vector3 destination, float delay = 0)
    {
        if (quantity <= 0)
            return Guid.Empty;
        var flight = new ItemAnimation
        {
            guid = new(CatalogueId.NewText()),
            itemId = item.id,
            sprite = item.icon,
            color = item.color,
            animationData = animationData,
            quantity = quantity,
            destination = destination,
            compt = quantity,
        };
        var icons = new List<ItemParticlesAnimation>(quantity);
        while (icons.Count < quantity)
        {
            // SetUp marks the icon as used, so the next turn of the loop gets another one; it also
            // reads the flight, which is therefore assigned before it.
            ItemParticlesAnimation icon = GetUnusedOrCreate();
            (icon.Transform.Position, icon.Transform.LocalScale, icon.itemAnimationData) = (origin, Vector3.Zero, flight);
            icon.SetUp();
            icon.SceneObject.SetActive(true);
            icons.Add(icon);
        }
        StartRoutine(Fly(flight, icons));
        return flight.guid;
    }

    /// <inheritdoc cref="NewGenericRewardAnimation(Item, ItemAnimationData, int, Vector3, Vector3, float)"/>
    public Guid NewGenericRewardAnimation(Item item, ItemAnimationData animationData, int quantity, Transform origin,
        Vector3 destination, float delay = 0) =>
        NewGenericRewardAnimation(item, animationData, quantity, GetAnimationSourceUIPosition(origin), destination, delay);

    public ItemParticlesAnimation GetUnusedOrCreate()
    {
        if (particles.FindLast(static icon => !icon.isUsed) is { } free)
            return free;
        ItemParticlesAnimation made = itemToAnimateTemplate.Instantiate(parentObjects);
        // Hooked up once, at creation: a reused icon keeps its handlers, and hooking it up again
        // would count it twice.
        made.Appeared += ReportAppearing;
        made.Grouped += ReportGrouping;
        particles.Add(made);
        return made;
    }

    public void SetUnused(ItemParticlesAnimation icon)
    {
        icon.Transform.LocalScale = Vector3.One;
        icon.SceneObject.SetActive(false);
        icon.isUsed = false;
    }

    public void Clear()
    {
        StopRoutines();
        foreach (Transform child in Transform.Children)
            child.SceneObject.Destroy();
        // Emptied so that later flights are not handed the icons of before.
        particles.Clear();
    }

    protected override void OnDisable() => Clear();

    static void Report(ItemParticlesAnimation icon, ItemAnimationCallback? each, ItemAnimationCallback? all)
    {
        // Read first: a listener may send this very icon on another flight.
        ItemAnimation flight = icon.itemAnimationData;
        each?.Invoke(icon);
        // For a quantity of 3 the count goes 2, 1, 0, and only the third report gets past here.
        // The count is then filled up again, because grouping counts down the same field after
        // appearing.
        if (--flight.compt > 0)
            return;
        flight.compt = flight.quantity;
        all?.Invoke(icon);
    }

    void ReportAppearing(ItemParticlesAnimation icon) => Report(icon, ItemAppearing, OnAppearingCompleted);

    void ReportGrouping(ItemParticlesAnimation icon)
    {
        // Listeners thus receive the icon already inactive and at full scale.
        SetUnused(icon);
        Report(icon, ItemGrouped, OnGroupedCompleted);
    }

    static IEnumerator<Wait> Fly(ItemAnimation flight, List<ItemParticlesAnimation> icons)
    {
        ItemAnimationData data = flight.animationData;
        yield return Wait.Frame;
        foreach (ItemParticlesAnimation icon in icons)
        {
            Vector3 origin = icon.Transform.Position;
            // The first icon may land anywhere within its drawn distance of the origin, the others
            // only at that distance.
            icon.SetAppearingToPosition(icon == icons[0]
                ? origin + (Chance.InsideUnitCircle * data.disc.RandomDistance()).WithZ()
                : DispersionAroundCircle(origin, icons.Count, data));
            icon.StartAppearing();
        }
        yield return Wait.Seconds(data.delayAppearing);
        yield return Wait.Seconds(data.delayAfterAppear);
        foreach (ItemParticlesAnimation icon in icons)
        {
            // The wait comes before the first icon too: at 0.1 seconds, three icons leave after
            // about 0.1, 0.2 and 0.3.
            if (!data.allTogether)
                yield return Wait.Seconds(data.delayBetweenRewards);
            icon.StartGrouping(flight.destination);
        }
    }
}
