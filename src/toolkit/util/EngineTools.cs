namespace com.norvane.tools.toolkit;

/// <summary>Tools tied to the engine's frame loop and scene.</summary>
public static partial class EngineTools
{
    public static bool IsDebugBuild;

    /// <summary>Runs an action after a delay; at once when that is 0. Otherwise an inactive context drops it.</summary>
    public static void InvokeDelayed(Component context, float delay, Action action)
    {
        if (delay == 0)
            action();
        else
            InvokeAfter(context, Wait.Seconds(delay), action);
    }

    /// <summary>Runs an action at the end of the current frame. An inactive context drops it.</summary>
    public static void InvokeNextFrame(Component context, Action action) => InvokeAfter(context, Wait.EndOfFrame, action);

    /// <summary>Runs an action after the next physics step; false when the context is inactive.</summary>
    public static bool InvokeNextFixUpdate(Component context, Action? action) => InvokeAfter(context, Wait.PhysicsStep, action);

    public static PromiseAction WaitForSeconds(Component context, float delay) =>
        PromiseAction.After(context, Wait.Seconds(delay));

    /// <summary>Resolves at the end of the current frame.</summary>
    public static PromiseAction WaitForNextFrame(Component context) => PromiseAction.WaitForEndOfFrame(context);

    /// <summary>A copy of the blueprint whose local pose under <paramref name="parent"/> is the blueprint's own.</summary>
    public static Node InstantiateAsChild(Node parent, Node blueprint)
    {
        var copy = blueprint.Instantiate(parent);
        copy.Transform.LocalScale = blueprint.Transform.LocalScale;
        copy.Transform.SetLocalPositionAndRotation(blueprint.Transform.LocalPosition, blueprint.Transform.LocalRotation);
        return copy;
    }

    /// <inheritdoc cref="InstantiateAsChild(Node, Node)"/>
    public static T InstantiateAsChild<T>(Node parent, T blueprint) where T : Component =>
        InstantiateAsChild(parent, blueprint.Node).Get<T>();

    /// <summary>Calls a method by name on every component of an active node that has it.</summary>
    public static void BroadcastToAllNodes(string methodName, object? param)
    {
        foreach (var root in Scenes.Roots.ToArray())
            root.Broadcast(methodName, param);
    }

    public static Vector2 GetMainGameViewSize() =>
        App.IsDevelopmentEditor ? Display.Size : throw new InvalidOperationException("Only the editor has a game view.");

    static bool InvokeAfter(Component context, Wait wait, Action? action)
    {
        if (!context.Node.ActiveInHierarchy)
            return false;

        context.StartRoutine(Deferred(wait, action));
        return true;
    }

    static IEnumerator<Wait> Deferred(Wait wait, Action? action)
    {
        yield return wait;
        action?.Invoke();
    }
}
