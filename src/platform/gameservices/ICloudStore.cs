namespace com.norvane.platform;

/// <summary>Texts by key that follow the player from one installation to the next.</summary>
public interface ICloudStore
{
    /// <summary>Another installation changed the store; carries the reason.</summary>
    event Action<string>? OnChangedElsewhere;

    bool Synchronise();

    string? GetText(string key);

    /// <summary>False when the text could not be stored.</summary>
    bool TrySetText(string key, string value);
}
