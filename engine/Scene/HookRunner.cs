/*
 * Decides which components get per-frame hooks, and in what order. A component that begins to run
 * is enlisted: reflection finds the hooks its class overrides, and it joins the start list plus
 * the list of each update hook among them. Running a list drops members that no longer belong,
 * restores wake order, then calls the hook on the rest. Update lists pass over unstarted
 * components, so RunStarts must come first for a new one to take part.
 */
using System.Reflection;

namespace CinderHalt.Engine;

/// <summary>The hooks that are called from lists, frame by frame.</summary>
[Flags]
enum Hooks
{
    None = 0,
    Start = 1,
    FixedUpdate = 2,
    Update = 4,
    LateUpdate = 8,
}

/// <summary>Calls the per-frame hooks in wake order, and only on components whose class overrides them.</summary>
sealed class HookRunner
{
    static readonly PerRun<HookRunner> current = new(() => new());
    static readonly Dictionary<Type, Hooks> overridden = [];

    readonly HookList starts = new(Hooks.Start);
    readonly HookList fixedUpdates = new(Hooks.FixedUpdate);
    readonly HookList updates = new(Hooks.Update);
    readonly HookList lateUpdates = new(Hooks.LateUpdate);
    long wakes;

    public static HookRunner Current => current.Value;

    public long NextWakeOrder() => ++wakes;

    public void Enlist(Component component)
    {
        var hooks = HooksOf(component.GetType());
        if (hooks == Hooks.None)
            return;
        // Needed even without a Start override: only a run of this list sets HasStarted, which the
        // update lists require.
        starts.Add(component);
        if ((hooks & Hooks.FixedUpdate) != 0)
            fixedUpdates.Add(component);
        if ((hooks & Hooks.Update) != 0)
            updates.Add(component);
        if ((hooks & Hooks.LateUpdate) != 0)
            lateUpdates.Add(component);
    }

    /// <summary>Starts whatever is waiting to, including what those starts create.</summary>
    public void RunStarts()
    {
        // Ends because each started member is dropped by the next pass, until a pass finds the
        // list empty.
        while (starts.Run()) { }
    }

    public void RunFixedUpdates() => fixedUpdates.Run();

    public void RunUpdates() => updates.Run();

    public void RunLateUpdates() => lateUpdates.Run();

    static Hooks HooksOf(Type type)
    {
        if (type == typeof(Component))
            return Hooks.None;
        if (overridden.TryGetValue(type, out var hooks))
            return hooks;
        // Begins with the base class's hooks, so an Update inherited from an intermediate class
        // counts too; the result is cached per type.
        hooks = HooksOf(type.BaseType!);
        foreach (
            var method in type.GetMethods(BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
        )
            if (method.IsVirtual)
                hooks |= Component.HookNamed(method.Name);
        return overridden[type] = hooks;
    }

    /// <summary>Members leave lazily, so hooks are free to switch components on and off while the list runs.</summary>
    sealed class HookList(Hooks hook)
    {
        readonly List<Component> members = [];
        bool unsorted;

        public void Add(Component component)
        {
            // A component switched off and on again before the next tidy is still a member; the
            // flag keeps it from being called twice.
            if ((component.Listed & hook) != 0)
                return;
            component.Listed |= hook;
            // If the last member woke 7th and a re-enabled one that woke 3rd arrives, the list
            // needs sorting.
            unsorted |= members.Count > 0 && members[^1].WakeOrder > component.WakeOrder;
            members.Add(component);
        }

        /// <returns>Whether the list had any member.</returns>
        public bool Run()
        {
            Tidy();
            // Components enlisted by a hook land past this count and wait for the next run.
            var count = members.Count;
            for (var i = 0; i < count; i++)
                if (members[i] is { IsRunning: true } member && member.HasStarted != (hook == Hooks.Start))
                    member.RunFrameHook(hook);
            return count > 0;
        }

        void Tidy()
        {
            var kept = 0;
            for (var i = 0; i < members.Count; i++)
            {
                var member = members[i];
                if (member.IsRunning && !(hook == Hooks.Start && member.HasStarted))
                    members[kept++] = member;
                else
                    member.Listed &= ~hook;
            }
            members.RemoveRange(kept, members.Count - kept);
            if (unsorted)
                members.Sort(static (a, b) => a.WakeOrder.CompareTo(b.WakeOrder));
            unsorted = false;
        }
    }
}
