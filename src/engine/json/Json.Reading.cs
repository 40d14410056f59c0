/*
 * Turns parsed JSON into objects of a requested type. ReadValue picks a route from the type, and
 * the list, dictionary and record readers call it again for what they contain. Null means that a
 * value does not fit: a dictionary then skips the entry, a record keeps the field's value, and at
 * the root Parse throws an ArgumentException.
 */
using System.Collections;
using System.Globalization;
using System.Text.Json;

namespace com.norvane.engine;

public static partial class Json
{
    /// <summary>The element as a value of the type, or null when it does not fit.</summary>
    static object? ReadValue(JsonElement element, Type type, object? existing = null)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        // Parse disposes its document when it returns, so an element that outlives it must be a
        // clone.
        if (type == typeof(object) || type == typeof(JsonElement))
            return element.Clone();
        if (type == typeof(string) || type.IsPrimitive || type.IsEnum)
            return TextOf(element) is { } text ? ReadScalar(text, type) : null;
        if (ElementTypeOf(type) is { } elementType)
            return element.ValueKind == JsonValueKind.Array ? ReadList(element, type, elementType) : null;
        if (element.ValueKind != JsonValueKind.Object)
            return null;
        if (EntryTypeOf(type) is { } entryType)
            return ReadDictionary(element, type, entryType);
        // An existing object is filled in place, so overwriting reaches into nested records and
        // keeps their other fields. Lists and dictionaries are built anew instead.
        existing ??= type.IsAbstract ? null : Activator.CreateInstance(type, nonPublic: true);
        return existing == null ? null : ReadRecord(element, existing);
    }

    // A spreadsheet writes a cell as a number or as a text, whichever it looks like, so every scalar is read from its text.
    static string? TextOf(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.String => element.GetString(),
        JsonValueKind.Number or JsonValueKind.True or JsonValueKind.False => element.GetRawText(),
        _ => null,
    };

    static object? ReadScalar(string text, Type type)
    {
        var invariant = CultureInfo.InvariantCulture;
        if (type == typeof(string))
            return text;
        if (type.IsEnum)
            return Enum.TryParse(type, text, ignoreCase: true, out var member) ? member : null;
        // A text other than true or false falls through to the number below, so 1 reads as true
        // and 0 as false.
        if (type == typeof(bool) && bool.TryParse(text, out var flag))
            return flag;
        // Parsing accepts NaN and turns 1e999 into infinity, so both are refused here.
        if (type == typeof(float))
            return float.TryParse(text, NumberStyles.Float, invariant, out var single) && float.IsFinite(single) ? single : null;
        if (type == typeof(double))
            return double.TryParse(text, NumberStyles.Float, invariant, out var real) && double.IsFinite(real) ? real : null;
        if (!decimal.TryParse(text, NumberStyles.Float, invariant, out var number))
            return null;
        try
        {
            // Convert would round 2.7 to 3; truncating first gives 2. A number outside the type's
            // range, such as 300 for a byte, overflows and counts as not fitting.
            return Convert.ChangeType(decimal.Truncate(number), type, invariant);
        }
        catch (OverflowException)
        {
            return null;
        }
    }

    static IList ReadList(JsonElement array, Type type, Type elementType)
    {
        // An array cannot grow, and its final length is unknown because unreadable elements are
        // dropped: [1, "x", 3] gives the integers 1 and 3.
        var elements = type.IsArray ? new ArrayList() : (IList)Activator.CreateInstance(type)!;
        foreach (var element in array.EnumerateArray())
        {
            // A row's cells go by position, so an unreadable text stays as an empty one.
            if ((ReadValue(element, elementType) ?? (elementType == typeof(string) ? "" : null)) is { } value)
                elements.Add(value);
        }
        return elements is ArrayList untyped ? untyped.ToArray(elementType) : elements;
    }

    static IDictionary ReadDictionary(JsonElement members, Type type, Type entryType)
    {
        var entries = (IDictionary)Activator.CreateInstance(type)!;
        foreach (var member in members.EnumerateObject())
        {
            if (ReadValue(member.Value, entryType) is { } value)
                entries[member.Name] = value;
        }
        return entries;
    }

    static object ReadRecord(JsonElement members, object record)
    {
        foreach (var field in FieldsOf(record.GetType()))
        {
            // A struct field arrives here as a boxed copy, so the filled value must be set back on
            // the record.
            if (members.TryGetProperty(field.Name, out var member)
                && ReadValue(member, field.FieldType, field.GetValue(record)) is { } value)
                field.SetValue(record, value);
        }
        return record;
    }
}
