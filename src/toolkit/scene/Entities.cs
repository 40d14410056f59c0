namespace com.norvane.tools.toolkit;

/// <summary>Finds what a trigger, listener or condition is bound to when the scene does not say.</summary>
static class Entities
{
    /// <summary>The nearest component of a type on a node or above it. Asked for a transform, the node's own.</summary>
    public static T? Nearest<T>(Node node) where T : class => node.Transform as T ?? node.FindAbove<T>();
}
