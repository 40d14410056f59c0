/*
 * Walks the objects reachable from the static fields of the game's assemblies and adds up the
 * handlers of the delegates it meets. Count keeps a stack of objects still to open and a set of
 * those already opened. PartsOf decides what an opened object leads to, and FieldsOf gives it the
 * fields to follow.
 */
using System.Collections;
using System.Reflection;
using com.norvane.games.veyrion;

namespace com.norvane.workbench;

/// <summary>Counts every callback that the game can still reach, in whatever kind of event, promise or list it is kept.</summary>
static class ListenerCensus
{
    const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly Assembly Game = typeof(OrvalithGame).Assembly;

    static readonly Assembly[] Ours =
    [
        Game,
        .. Game.GetReferencedAssemblies()
            .Where(name => name.Name!.StartsWith("Orvalith", StringComparison.Ordinal))
            .Select(Assembly.Load),
    ];

    /// <summary>
    /// Open generic types are left out because their static fields have no value to read.
    /// </summary>
    public static int Count()
    {
        // The compiler's own statics are caches of lambdas, not listeners.
        Stack<object?> open = new(Ours.SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.ContainsGenericParameters && !type.Name.StartsWith('<'))
            .SelectMany(type => type.GetFields(Declared | BindingFlags.Static))
            .Select(field => field.GetValue(null)));
        HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
        var listeners = 0;
        while (open.TryPop(out var held))
        {
            // Counted before the check for repeats, so a delegate held by two fields adds its
            // handlers twice.
            if (held is Delegate callback)
                listeners += callback.GetInvocationList().Length;
            // The set compares by reference, which ends cycles without merging objects that are
            // merely equal.
            if (held == null || held.GetType().IsPrimitive || !seen.Add(held))
                continue;

            foreach (var part in PartsOf(held))
                open.Push(part);
        }
        return listeners;
    }

    /// <summary>
    /// Collections yield their items, not their internals. A HashSet is no ICollection, so it is
    /// opened through its fields as a generic type.
    /// </summary>
    static IEnumerable<object?> PartsOf(object held) => held switch
    {
        Delegate callback => callback.GetInvocationList().Select(single => single.Target),
        Array array when array.GetType().GetElementType()!.IsPrimitive => [],
        ICollection collection => collection.Cast<object?>(),
        _ when held.GetType() is var type && (type.IsGenericType || Ours.Contains(type.Assembly)) =>
            FieldsOf(type).Select(field => field.GetValue(held)),
        _ => [],
    };

    /// <summary>
    /// Reflection hides a base class's private fields from a derived type, so each level is asked
    /// for its own.
    /// </summary>
    static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type == null ? [] : type.GetFields(Declared | BindingFlags.Instance).Concat(FieldsOf(type.BaseType));
}
