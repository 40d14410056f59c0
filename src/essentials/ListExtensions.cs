namespace com.norvane.tools.essentials;

/// <summary>Changes to collections that are safe to make with a condition that reads the collection.</summary>
public static class ListExtensions
{
    public static void RemoveWhere<T>(this ICollection<T> collection, Func<T, bool> condition)
    {
        foreach (var element in collection.Where(condition).ToList())
            collection.Remove(element);
    }

    /// <summary>Replaces the first occurrence of a value; false when there is none.</summary>
    public static bool Replace<T>(this IList<T> collection, T oldValue, T newValue)
    {
        var index = collection.IndexOf(oldValue);
        if (index < 0)
            return false;

        collection[index] = newValue;
        return true;
    }
}
