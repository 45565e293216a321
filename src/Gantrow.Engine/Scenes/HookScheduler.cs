/*
 * Keeps a list for each repeating hook and one for the starts that are due. Add files a component
 * under the hooks its type overrides, and each entry records the component's Turn, so stopping a
 * component voids its entries without a search. A run first empties the starts, then settles its
 * own list and calls the entries that are still current, lowest ExecutionOrder first.
 */
using System.Reflection;

namespace Gantrow.Engine.Scenes;

enum ComponentHook
{
    Wake, Enable, Start, PhysicsStep, Frame, LateFrame, Disable, Destroy, FocusGained, FocusLost, Paused, Resumed, Quit,
}

/// <summary>Knows which running components want which repeating hook, and calls them in order.</summary>
sealed class HookScheduler
{
    [KeptAcrossBoots] static readonly Dictionary<Type, Overrides> OverridesByType = [];

    readonly HookList starts = new(), steps = new(), frames = new(), lateFrames = new();

    public void Add(Component component)
    {
        Overrides overrides = OverridesOf(component.GetType());
        if (overrides.Start && !component.HasStarted)
            starts.Add(component);
        if (overrides.PhysicsStep)
            steps.Add(component);
        if (overrides.Frame)
            frames.Add(component);
        if (overrides.LateFrame)
            lateFrames.Add(component);
    }

    /// <summary>Starts everything that is due, and whatever those starts bring to life.</summary>
    public void RunStarts()
    {
        while (starts.Settle())
        {
            foreach (Entry entry in starts.Entries)
            {
                if (!entry.IsCurrent || entry.Component.HasStarted)
                    continue;
                // Set before the call, so a start that disables and re-enables its own component
                // does not queue a second one.
                entry.Component.HasStarted = true;
                entry.Component.Call(ComponentHook.Start);
            }
            // Started entries are still current; left in, they would keep Settle returning true
            // and the loop would not end.
            starts.Entries.Clear();
        }
    }

    public void RunPhysicsSteps() => Run(steps, ComponentHook.PhysicsStep);

    public void RunFrames() => Run(frames, ComponentHook.Frame);

    public void RunLateFrames() => Run(lateFrames, ComponentHook.LateFrame);

    static Overrides OverridesOf(Type type)
    {
        if (!OverridesByType.TryGetValue(type, out Overrides overrides))
            OverridesByType[type] = overrides = new(Has("OnStart"), Has("OnPhysicsStep"), Has("OnFrame"), Has("OnLateFrame"));
        return overrides;

        // The lookup finds the most derived version, so a declaring type of Component means that
        // nothing overrides the hook.
        bool Has(string hook) =>
            type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType != typeof(Component);
    }

    void Run(HookList list, ComponentHook hook)
    {
        // Starts come before Settle, so that components they enable join this same pass.
        RunStarts();
        list.Settle();
        foreach (Entry entry in list.Entries)
        {
            if (entry.IsCurrent)
                entry.Component.Call(hook);
        }
    }

    readonly record struct Overrides(bool Start, bool PhysicsStep, bool Frame, bool LateFrame);

    /// <summary>
    /// A component added at Turn 1, disabled at 2 and enabled at 3 has a void entry and a new one,
    /// so it is called once.
    /// </summary>
    readonly record struct Entry(Component Component, int Turn)
    {
        public bool IsCurrent => Component.Turn == Turn;
    }

    /// <summary>Newcomers wait aside until the next pass, so a hook may enable and disable freely.</summary>
    sealed class HookList
    {
        readonly List<Entry> newcomers = [];

        public List<Entry> Entries { get; } = [];

        public void Add(Component component) => newcomers.Add(new(component, component.Turn));

        public bool Settle()
        {
            Entries.RemoveAll(static entry => !entry.IsCurrent);
            foreach (Entry entry in newcomers)
            {
                int index = Entries.Count;
                // Searching from the end keeps equals in order of arrival: among orders -5, 0, 0 a
                // newcomer of 0 goes to index 3, and one of -1 to index 1.
                while (index > 0 && Entries[index - 1].Component.ExecutionOrder > entry.Component.ExecutionOrder)
                    index--;
                Entries.Insert(index, entry);
            }
            newcomers.Clear();
            return Entries.Count > 0;
        }
    }
}
