using System.Globalization;

namespace com.norvane.tools.toolkit;

/// <summary>Extensions of texts, dates, vectors, transforms and collections.</summary>
public static class ExtensionMethods
{
    /// <summary>The text of this localisation key in the current language.</summary>
    public static string Localize(this string s) => LocalizationManager.Translate(s);

    /// <summary>Translates a key and fills the numbered placeholders of its text. It never throws.</summary>
    public static string Localize(this string s, params ReadOnlySpan<object?> values) =>
        TextTemplate.Fill(s, s.Localize(), values);

    /// <summary>The form of every stored time: 2019-05-17T10:20:30Z. A date of unspecified kind counts as local.</summary>
    public static string ToIsoUtcString(this DateTime dateTime) =>
        dateTime.ToUniversalTime().ToString("s", CultureInfo.InvariantCulture) + "Z";

    /// <summary>The text in groups of so many characters.</summary>
    public static string InsertEvery(this string s, string separator, int charCount) => charCount > 0
        ? string.Join(separator, s.Chunk(charCount).Select(group => new string(group)))
        : throw new ArgumentException("charCount must be > 0");

    public static string ToStringOneRow(this IEnumerable<float> list) => CollectionTools.ArrayToString([.. list], " ");

    public static Color SetOpacity(this Color color, float opacity) => color.WithAlpha(opacity);

    // Their twins for three dimensions are in MathToolsExtensions.
    public static Vector2 SetX(this Vector2 v, float x) => v with { X = x };

    public static Vector2 SetY(this Vector2 v, float y) => v with { Y = y };

    /// <summary>Scales the renderer's node so that its sprite covers so many units.</summary>
    public static void ScaleToLocal(this SpriteRenderer spriteRenderer, Vector2 size)
    {
        if (spriteRenderer.Sprite is { } sprite)
            spriteRenderer.Transform.LocalScale = (size / sprite.Size).WithZ(1);
    }

    /// <summary>Moves under a parent, onto its position and rotation. The local scale stays.</summary>
    public static void SetParentAndNormalize(this Transform me, Node? parent)
    {
        me.Node.SetParent(parent);
        me.SetLocalPositionAndRotation(Vector3.Zero, Quaternion.Identity);
    }

    public static void SetLocalPositionAndRotation(this Transform me, Vector3 position, Quaternion rotation)
    {
        me.LocalPosition = position;
        me.LocalRotation = rotation;
    }

    public static void Add<K, V>(this Dictionary<K, V> dict, KeyValuePair<K, V> kvp) where K : notnull =>
        dict.Add(kvp.Key, kvp.Value);

    public static void AddRange<K, V>(this Dictionary<K, V> dict, IEnumerable<KeyValuePair<K, V>> source) where K : notnull
    {
        foreach (var pair in source)
            dict.Add(pair);
    }

    public static Dictionary<K, V> Copy<K, V>(this Dictionary<K, V> dict) where K : notnull => new(dict, dict.Comparer);

    /// <summary>The first element of each key, in the order in which the keys appear.</summary>
    public static List<T> DistinctBy<T, K>(this List<T> list, Func<T, K> predicate) =>
        [.. Enumerable.DistinctBy(list, predicate)];

    /// <inheritdoc cref="CollectionTools.GetRandomElement"/>
    public static T? RandomElement<T>(this IEnumerable<T> enumerable) => CollectionTools.GetRandomElement(enumerable);

    /// <inheritdoc cref="CollectionTools.GetRandomElement"/>
    public static T? RandomElement<T>(this IEnumerable<T> enumerable, Func<T, bool> predicate) =>
        enumerable.Where(predicate).RandomElement();
}
