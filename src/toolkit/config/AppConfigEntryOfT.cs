/*
 * Gives a setting its typed value, its change events and its JSON form. Defaults, stored records
 * and ordinary writes all go through the Value setter, so listeners hear of each of them alike.
 * The classes at the end only fix the type and its empty value.
 */
using System.Text.Json;

namespace com.norvane.tools.toolkit;

/// <summary>A setting with a typed value. Every write fires its events, also of the same value.</summary>
public abstract class AppConfigEntry<T>(T empty) : AppConfigEntry
{
    public readonly EventAction<(string Id, T Value)> OnValueChanged = new();

    T _value = empty;

    public T DefaultValue = empty;

    public T Value
    {
        get => _value;
        set
        {
            // Assigned before the events fire, so that a listener reading Value, or saving it,
            // gets the new one.
            _value = value;
            FireValueChanged();
        }
    }

    public override ValueContainer ToValueContainer() =>
        new() { Id = Id, JsonValue = Json.Write(new JsonContainer<T> { Value = Value }) };

    /// <summary>A record without a readable value changes nothing.</summary>
    public override void FromValueContainer(ValueContainer container)
    {
        base.FromValueContainer(container);
        // Read in two steps to tell a missing value from a real one: read directly as a bool, a
        // container "{}" would give false and overwrite the default.
        if (Json.TryRead<JsonContainer<JsonElement?>>(container.JsonValue, out var stored)
            && Json.TryRead<T>(stored.Value?.GetRawText(), out var value))
            Value = value;
    }

    public override void LoadDefaultValue() => Value = DefaultValue;

    public override void FireValueChanged()
    {
        // Typed listeners run before the general OnChanged, on which AppConfig saves.
        OnValueChanged.Fire((Id, Value));
        OnChanged.Fire(Id);
    }

    public class JsonContainer<TValue>
    {
        public TValue? Value;
    }
}

public class AppConfigBooleanEntry() : AppConfigEntry<bool>(false);

public class AppConfigIntegerEntry() : AppConfigEntry<int>(0);

public class AppConfigFloatEntry() : AppConfigEntry<float>(0);

public class AppConfigStringEntry() : AppConfigEntry<string>("");
