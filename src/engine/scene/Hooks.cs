using System.Reflection;

namespace com.norvane.engine;

/// <summary>Calls the recurring hooks of running components, in the order in which they began to run.</summary>
static class Hooks
{
    static readonly Hook[] Recurring = Enum.GetValues<Hook>()[..(int)Hook.Creation];
    static readonly Roster<Component>[] Rosters = [.. Recurring.Select(_ => new Roster<Component>())];
    static readonly Dictionary<Type, Hook[]> RecurringByType = [];
    static readonly Queue<Component> AwaitingFirstFrame = [];

    /// <summary>The recurring hooks that a type overrides; the others cost it nothing.</summary>
    public static Hook[] RecurringOf(Type type)
    {
        if (!RecurringByType.TryGetValue(type, out var hooks))
            RecurringByType[type] = hooks = [.. Recurring.Where(hook => Overrides(type, hook))];
        return hooks;
    }

    public static Roster<Component> RosterOf(Hook hook) => Rosters[(int)hook];

    public static void AwaitFirstFrame(Component component) => AwaitingFirstFrame.Enqueue(component);

    public static void RunFirstFrames()
    {
        while (AwaitingFirstFrame.TryDequeue(out var component))
            component.BeginFirstFrame();
    }

    public static void Run(Hook hook)
    {
        RunFirstFrames();
        var roster = RosterOf(hook);
        for (int i = 0, count = roster.CloseGaps(); i < count; i++)
        {
            ReadAhead.Walk(roster, i, count, static (members, at) => members[at]);
            roster[i]?.Call(hook);
        }
    }

    /// <summary>The roster of a hook that seldom runs would otherwise grow each time a member comes back.</summary>
    public static void ForgetStopped()
    {
        foreach (var roster in Rosters)
            roster.CloseGaps();
    }

    public static void Reset() => AwaitingFirstFrame.Clear();

    static bool Overrides(Type type, Hook hook) =>
        type.GetMethod($"{hook}Hook", BindingFlags.Instance | BindingFlags.NonPublic)!.DeclaringType != typeof(Component);
}
