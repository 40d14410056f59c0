namespace com.norvane.tools.toolkit;

/// <summary>The stored form of all settings.</summary>
public class StorageContainer
{
    public ValueContainer[] Values = [];
}

/// <summary>The stored form of one setting. Its value is a JSON text of its own.</summary>
public class ValueContainer
{
    public string Id = "";
    public string JsonValue = "";
}
