/*
 * Helpers that read elements with a fallback, flatten sequences into lists and edit arrays. The
 * array editors take the caller's variable by ref. Inserting or removing an element assigns a new
 * array to it, so other references keep the old one, whereas Array_InsertArrayAt writes in place
 * when the destination is long enough.
 */
namespace com.norvane.tools.toolkit;

/// <summary>Random picks, list building and array editing.</summary>
public static partial class CollectionTools
{
    public static T GetElementAtOrLast<T>(int index, IEnumerable<T> enumerable)
    {
        var list = AsList(enumerable);
        // Only the upper end is clamped: with 3 elements, index 7 gives the one at 2. An empty
        // list leaves index -1, which throws.
        return list[Math.Min(index, list.Count - 1)];
    }

    public static T GetElementAtOrDefault<T>(int index, IEnumerable<T> enumerable, T defaultValue)
    {
        var list = AsList(enumerable);
        return index < list.Count ? list[index] : defaultValue;
    }

    /// <summary>
    /// The default counts only for an empty list and is no lower limit: a single -5 with default 0
    /// gives -5.
    /// </summary>
    public static int Max<T>(IEnumerable<T> list, Func<T, int> func, int defaultvalue) =>
        list.Select(func).DefaultIfEmpty(defaultvalue).Max();

    public static List<T> ListFromArray<T>(T[] a) => [.. a];

    public static List<T> ListFromArrays<T>(IEnumerable<T[]> arrays, bool distinct)
    {
        var elements = arrays.SelectMany(array => array);
        return [.. distinct ? elements.Distinct() : elements];
    }

    /// <summary>
    /// Gives at most one component per child; OfType drops the nulls of children where none was
    /// found.
    /// </summary>
    public static List<T> GetComponentsInDirectChildren<T>(Component c) where T : class =>
        [.. c.Node.Children.Select(child => child.Find<T>()).OfType<T>()];

    /// <summary>Each element followed by the delimiter, the last one too.</summary>
    public static string ArrayToString<T>(T[] arr, string delimiter = "-") =>
        string.Concat(arr.Select(element => FormattableString.Invariant($"{element}{delimiter}")));

    public static bool Array_Compare<T>(ref T[] destArr, ref T[] srcArr) => destArr.SequenceEqual(srcArr);

    /// <summary>
    /// Position runs from 0 to the length, which appends. Inserting 9 at 1 into 1, 2, 3 gives 1, 9,
    /// 2, 3. Outside that range the slicing throws and the array stays as it was.
    /// </summary>
    public static void Array_InsertElementAt<T>(ref T[] array, T element, int position) =>
        array = [.. array[..position], element, .. array[position..]];

    public static void Array_InsertElementAsFirst<T>(ref T[] array, T element) => array = [element, .. array];

    public static void Array_InsertElementAsLast<T>(ref T[] array, T element) => array = [.. array, element];

    /// <summary>Inserts before the first <paramref name="nextElement"/>, or at the end when there is none.</summary>
    public static void Array_InsertElementBefore<T>(ref T[] array, T element, T nextElement)
    {
        var index = Array.IndexOf(array, nextElement);
        Array_InsertElementAt(ref array, element, index < 0 ? array.Length : index);
    }

    public static void Array_RemoveElement<T>(ref T[] array, int index) => array = [.. array[..index], .. array[(index + 1)..]];

    public static void Array_RemoveFirstElement<T>(ref T[] array, T element)
    {
        // IndexOf gives -1 for a missing element, and the caller then keeps the same array.
        if (Array.IndexOf(array, element) is >= 0 and var index)
            Array_RemoveElement(ref array, index);
    }

    /// <summary>Writes the source, from an index on, over the destination, which grows as needed.</summary>
    public static void Array_InsertArrayAt<T>(
        ref T[] destinationArray, ref T[] sourceArray, int destinationIndex, int sourceIndex = 0) =>
        Array_InsertArrayAt(
            ref destinationArray, ref sourceArray, destinationIndex, sourceIndex, sourceArray.Length - sourceIndex);

    /// <summary>Writes part of the source over the destination, which grows as needed; false if it is too short.</summary>
    public static bool Array_InsertArrayAt<T>(
        ref T[] destinationArray, ref T[] sourceArray, int destinationIndex, int sourceIndex, int length)
    {
        // Checked before the resize, so a refused call leaves the destination untouched. The
        // shorter overload passes a negative length when its source index lies past the end, and
        // so ends here too.
        if (length < 0 || sourceArray.Length < sourceIndex + length)
            return false;

        // Never shrinks: 4 elements with 3 written at index 3 become 6, and the old last one is
        // overwritten.
        Array.Resize(ref destinationArray, Math.Max(destinationArray.Length, destinationIndex + length));
        Array.Copy(sourceArray, sourceIndex, destinationArray, destinationIndex, length);
        return true;
    }

    /// <summary>
    /// A list or array is returned as it is, without a copy. Other sequences are enumerated once
    /// into a new list, and null becomes an empty one.
    /// </summary>
    static IReadOnlyList<T> AsList<T>(IEnumerable<T>? enumerable) => enumerable as IReadOnlyList<T> ?? [.. enumerable ?? []];
}
