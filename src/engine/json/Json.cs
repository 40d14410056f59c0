using System.Buffers;
using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace com.norvane.engine;

/// <summary>
/// Writes and reads plain records: public fields by their exact names, in declaration order, base members first.
/// It walks the fields itself, because the base library's serialiser needs tens of milliseconds to warm up.
/// </summary>
public static partial class Json
{
    static readonly ConcurrentDictionary<Type, FieldInfo[]> Fields = [];
    static readonly JsonDocumentOptions Forgiving =
        new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    /// <summary>Writes a record by its own type, and its members by their declared types.</summary>
    public static string Write(object record, bool indented = false)
    {
        var buffer = new ArrayBufferWriter<byte>();
        var options = new JsonWriterOptions
        {
            Indented = indented,
            NewLine = "\n",
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        };
        using (var writer = new Utf8JsonWriter(buffer, options))
            WriteValue(writer, record, record.GetType());
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    /// <summary>Reads a record; an empty text gives none. Members that are missing or do not fit keep their defaults.</summary>
    /// <exception cref="ArgumentException">The text is not JSON, or not such a record.</exception>
    public static T? Read<T>(string? json) => Read(json, typeof(T)) is T record ? record : default;

    /// <inheritdoc cref="Read{T}"/>
    public static object? Read(string? json, Type type) => string.IsNullOrWhiteSpace(json) ? null : Parse(json, type, null);

    /// <summary>Like <see cref="Read{T}"/>, but false for a text that is empty or unreadable.</summary>
    public static bool TryRead<T>(string? json, [NotNullWhen(true)] out T? record)
    {
        record = default;
        try
        {
            if (Read(json, typeof(T)) is not T read)
                return false;
            record = read;
            return true;
        }
        catch (ArgumentException)
        {
            return false;
        }
    }

    /// <summary>Overwrites the members that the text contains, and leaves the others as they are.</summary>
    /// <exception cref="ArgumentException">The text is not JSON, or not such a record.</exception>
    public static void Overwrite(string json, object record) => Parse(json, record.GetType(), record);

    static object Parse(string json, Type type, object? existing)
    {
        try
        {
            using var document = JsonDocument.Parse(json, Forgiving);
            return ReadValue(document.RootElement, type, existing)
                ?? throw new ArgumentException($"The JSON text does not hold a {type.Name}.");
        }
        // A text that escapes half a surrogate pair parses, and fails only when it is read.
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            throw new ArgumentException($"Malformed JSON: {error.Message}", error);
        }
    }

    static FieldInfo[] FieldsOf(Type record) => Fields.GetOrAdd(record, static type =>
    {
        var own = type.GetFields(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly);
        Array.Sort(own, static (a, b) => a.MetadataToken - b.MetadataToken);
        own = Array.FindAll(own, static field => !field.IsDefined(typeof(NonSerializedAttribute)));
        return type.BaseType == null ? own : [.. FieldsOf(type.BaseType), .. own];
    });

    static Type? ElementTypeOf(Type type) => type.IsArray ? type.GetElementType() : ArgumentOf(type, typeof(List<>));

    static Type? EntryTypeOf(Type type) => ArgumentOf(type, typeof(Dictionary<,>));

    static Type? ArgumentOf(Type type, Type definition) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == definition ? type.GenericTypeArguments[^1] : null;
}
