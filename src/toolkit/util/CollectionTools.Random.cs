namespace com.norvane.tools.toolkit;

public static partial class CollectionTools
{
    /// <summary>A uniform pick; null when there is nothing to pick from.</summary>
    public static T? GetRandomElement<T>(IEnumerable<T>? enumerable) => RandomElement<T?>(AsList(enumerable), default);

    /// <summary>A uniform pick.</summary>
    public static T RandomElement<T>(IReadOnlyList<T>? list, T defaultValue) =>
        list is { Count: > 0 } ? list[RandomIndex(list.Count)] : defaultValue;

    /// <summary>A pick in which each element's chance is its share of the odds.</summary>
    public static T RandomElement<T>(IReadOnlyList<T> list, IReadOnlyList<float> odds, T defaultValue)
    {
        if (list.Count != odds.Count)
        {
            Log.Warning("EngineTools.RandomElement: List element count differs from odds count");
            return defaultValue;
        }

        var starts = new float[odds.Count];
        var sum = 0f;
        for (var i = 0; i < odds.Count; i++)
        {
            starts[i] = sum;
            sum += odds[i];
        }
        return ElementFromGradient(list, starts, sum * RandomSource.Draw(), raisingGradient: true, defaultValue);
    }

    /// <summary>The last element whose value the threshold has reached, on a rising or a falling scale.</summary>
    public static T ElementFromGradient<T>(
        IReadOnlyList<T> list, IReadOnlyList<float> values, float threshold, bool raisingGradient, T defaultValue)
    {
        if (list.Count != values.Count)
            Log.Warning("EngineTools.ElementFromGradient: List element count differs from values count");
        if (list.Count != values.Count || list.Count == 0)
            return defaultValue;

        var index = 0;
        while (index + 1 < list.Count && (raisingGradient ? threshold >= values[index + 1] : threshold <= values[index + 1]))
            index++;
        return list[index];
    }

    /// <summary>Up to so many picks; with <paramref name="distinct"/>, no entry is picked twice.</summary>
    public static List<T> GetRandomSubset<T>(IEnumerable<T> sourceEnumerable, int numberOfElements, bool distinct)
    {
        List<T> pool = [.. sourceEnumerable];
        List<T> picked = [];
        while (picked.Count < numberOfElements && pool.Count > 0)
        {
            var index = RandomIndex(pool.Count);
            picked.Add(pool[index]);
            if (distinct)
                pool.RemoveAt(index);
        }
        return picked;
    }

    public static List<T> RandomAggregate<T>(IEnumerable<T> list, int elementCount) =>
        GetRandomSubset(list, elementCount, distinct: true);

    public static List<T> CreateRandomListFromElements<T>(IEnumerable<T> source, int length) =>
        GetRandomSubset(source, length, distinct: false);

    /// <summary>The elements shuffled: in a new list, or in the given one.</summary>
    public static List<T> RandomizeList<T>(ref List<T> list, bool generateNewList)
    {
        var shuffled = RandomAggregate(list, list.Count);
        if (generateNewList)
            return shuffled;

        list.Clear();
        list.AddRange(shuffled);
        return list;
    }

    static int RandomIndex(int count) => Math.Min((int)(RandomSource.Draw() * count), count - 1);
}
