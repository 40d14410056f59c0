/*
 * Writes a value and all that it contains to a Utf8JsonWriter, guided by declared types: a field
 * that holds a subclass gets only the declared type's fields. WriteValue deals with strings and
 * lists, WriteSingle chooses by the value itself, and lists, dictionaries and records lead back to
 * WriteValue. A null string becomes an empty text and a null list an empty array; other nulls stay
 * null.
 */
using System.Collections;
using System.Globalization;
using System.Text.Json;

namespace com.norvane.engine;

public static partial class Json
{
    static void WriteValue(Utf8JsonWriter writer, object? value, Type type)
    {
        // Declared as object, a value says nothing about its shape, so its runtime type decides.
        if (type == typeof(object))
            type = value?.GetType() ?? type;

        if (type == typeof(string))
            writer.WriteStringValue((string?)value ?? "");
        else if (ElementTypeOf(type) is { } elementType)
            WriteList(writer, (IList?)value ?? Array.Empty<object>(), elementType);
        else
            WriteSingle(writer, value, type);
    }

    static void WriteSingle(Utf8JsonWriter writer, object? value, Type type)
    {
        switch (value)
        {
            // A JsonElement that was never assigned is Undefined, and its WriteTo would throw.
            case null or JsonElement { ValueKind: JsonValueKind.Undefined }:
                writer.WriteNullValue();
                break;
            case bool flag:
                writer.WriteBooleanValue(flag);
                break;
            // JSON has no way to write an infinity or a not-a-number.
            case float number:
                writer.WriteNumberValue(float.IsFinite(number) ? number : 0);
                break;
            case double number:
                writer.WriteNumberValue(double.IsFinite(number) ? number : 0);
                break;
            // Bool, float and double are IConvertible too, so their cases must come first: a float
            // of 1e30 would overflow a decimal. Enums go out as numbers, which ReadScalar accepts.
            case IConvertible wholeNumberOrEnum:
                writer.WriteNumberValue(wholeNumberOrEnum.ToDecimal(CultureInfo.InvariantCulture));
                break;
            case JsonElement element:
                element.WriteTo(writer);
                break;
            case IDictionary entries:
                WriteDictionary(writer, entries, EntryTypeOf(type) ?? typeof(object));
                break;
            default:
                // A boxed nullable holds the plain struct, so the fields are looked up on the
                // underlying type.
                WriteRecord(writer, value, Nullable.GetUnderlyingType(type) ?? type);
                break;
        }
    }

    static void WriteList(Utf8JsonWriter writer, IList elements, Type elementType)
    {
        writer.WriteStartArray();
        foreach (var element in elements)
            WriteValue(writer, element, elementType);
        writer.WriteEndArray();
    }

    static void WriteDictionary(Utf8JsonWriter writer, IDictionary entries, Type entryType)
    {
        writer.WriteStartObject();
        foreach (DictionaryEntry entry in entries)
        {
            // Keys must be strings; others fail at this cast.
            writer.WritePropertyName((string)entry.Key);
            WriteValue(writer, entry.Value, entryType);
        }
        writer.WriteEndObject();
    }

    static void WriteRecord(Utf8JsonWriter writer, object record, Type type)
    {
        writer.WriteStartObject();
        foreach (var field in FieldsOf(type))
        {
            writer.WritePropertyName(field.Name);
            WriteValue(writer, field.GetValue(record), field.FieldType);
        }
        writer.WriteEndObject();
    }
}
