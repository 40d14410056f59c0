using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics.X86;

namespace com.norvane.engine;

/// <summary>
/// Brings what a walk over many components is about to read into the processor's cache. A crowd's components lie scattered
/// over memory, and each is reached through its node and transform, one read waiting for the other; once a crowd no longer
/// fits in the cache, every member of a walk would wait for memory several times over. So the walk asks, a few members
/// ahead, for the member, then for its node, then for its transform and its own data, then for its parent's transform,
/// each step reading only what an earlier one has already brought. It is only a hint: nothing that a walk does changes, and
/// on a processor that takes no such hints it does nothing.
/// </summary>
public static class ReadAhead
{
    internal const int LineSize = 64;

    // Most components, nodes and transforms end within so many lines; a particle emitter is among the longest.
    const int MemberLines = 6;
    const int NodeLines = 2;
    const int TransformLines = 3;

    // How far ahead of the walk each step goes. Each is read from what the step before it fetched some members earlier:
    // enough of them, even in a walk as brief as the contacts', for that to have arrived from memory, and few enough that
    // it is still in the cache when the walk comes to it.
    const int ForMember = 12;
    const int ForNode = 8;
    const int ForTransform = 4;
    const int ForParent = 2;

    /// <summary>
    /// Fetches ahead of the member at <paramref name="index"/> of a walk that ends before <paramref name="count"/>, whose
    /// members <paramref name="memberAt"/> finds in what is walked.
    /// </summary>
    public static void Walk<TWalked>(TWalked walked, int index, int count, Func<TWalked, int, Component?> memberAt)
    {
        Fetch(At(ForMember), At(ForNode), At(ForTransform), At(ForParent));

        Component? At(int distance) => index + distance < count ? memberAt(walked, index + distance) : null;
    }

    /// <summary>Asks for the lines that the first bytes of an object lie on, and those of what follows it in memory.</summary>
    public static unsafe void Lines(object? data, int lines)
    {
        if (data == null || !Sse.IsSupported)
            return;

        // The address may be out of date by the time the lines arrive, if the collector has moved the object meanwhile:
        // a fetch from any address is harmless, and costs no more than a wasted line.
        var address = (byte*)Unsafe.As<object, nint>(ref data);
        for (var line = 0; line < lines; line++)
            Sse.Prefetch0(address + line * LineSize);
    }

    static void Fetch(Component? member, Component? nodeOf, Component? transformOf, Component? parentOf)
    {
        Lines(member, MemberLines);
        Lines(nodeOf?.Node, NodeLines);
        if (transformOf != null)
        {
            Lines(transformOf.Node.Transform, TransformLines);
            transformOf.ReadAheadOwnData();
        }
        Lines(parentOf?.Node.Transform.Parent, TransformLines);
    }
}
