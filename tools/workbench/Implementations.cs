namespace com.norvane.workbench;

/// <summary>Finds the workbench's plug-in types, so that adding one takes no more than adding its file.</summary>
static class Implementations
{
    /// <summary>One new instance of every class in the workbench that implements <typeparamref name="T"/>.</summary>
    public static IEnumerable<T> Of<T>() =>
        typeof(Implementations).Assembly.GetTypes()
            .Where(type => type.IsClass && !type.IsAbstract && type.IsAssignableTo(typeof(T)))
            .Select(type => (T)Activator.CreateInstance(type)!);
}
