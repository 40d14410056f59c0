using System.Reflection;

namespace com.norvane.engine;

/// <summary>Calls a method by its name on whichever components of a node have it.</summary>
public static class Messages
{
    const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>Returns whether anyone received it. A method without parameters receives it without the argument.</summary>
    public static bool Send(this Node node, string methodName, object? argument = null)
    {
        var received = false;
        foreach (var component in node.ActiveInHierarchy ? node.Components.ToArray() : [])
        {
            if (FindMethod(component.GetType(), methodName, argument) is not { } method)
                continue;

            received = true;
            try
            {
                method.Invoke(component, method.GetParameters().Length == 0 ? [] : [argument]);
            }
            catch (TargetInvocationException exception)
            {
                component.Report(exception.InnerException!);
            }
        }
        return received;
    }

    /// <summary>Sends the message to a node and all its active descendants.</summary>
    public static void Broadcast(this Node node, string methodName, object? argument = null)
    {
        foreach (var receiver in node.Subtree(includeInactive: false).ToArray())
            receiver.Send(methodName, argument);
    }

    static MethodInfo? FindMethod(Type? type, string name, object? argument) =>
        type == null
            ? null
            : type.GetMethods(Declared).Where(method => method.Name == name && Accepts(method, argument))
                .MaxBy(method => method.GetParameters().Length == (argument == null ? 0 : 1))
                ?? FindMethod(type.BaseType, name, argument);

    static bool Accepts(MethodInfo method, object? argument) => method.GetParameters() switch
    {
        [] => true,
        [var only] => argument == null ? !only.ParameterType.IsValueType : only.ParameterType.IsInstanceOfType(argument),
        _ => false,
    };
}
