namespace norvane.omniprefstore;

/// <summary>A stored value with a type, a default, a read cache and a change event.</summary>
public abstract class PrefstoreItem<T>(string key, T defaultValue) : PrefstoreItem(key)
{
    /// <summary>Fired by every write, before the cache is updated: listeners should take the value that they are given.</summary>
    public readonly EventAction<T> OnValueChanged = new();

    bool _cacheReady;
    T _cachedValue = defaultValue;
    int _writes;

    /// <summary>What is read while the key is absent.</summary>
    public T DefaultValue { get; set; } = defaultValue;

    public T Value
    {
        get => CachedReading && _cacheReady ? _cachedValue : Remember(GetValue());
        set
        {
            var write = ++_writes;
            SetValueInternal(value);

            // A listener may have written another value meanwhile, and that is the one in the store.
            if (write == _writes)
                Remember(value);
        }
    }

    /// <summary>The text as it is stored, not decrypted.</summary>
    public string Chiper => PreferenceStore.GetText(Key);

    public void SetValue(T value) => Value = value;

    public override void ResetValue() => Value = DefaultValue;

    public override void EnableEncryption(bool enable)
    {
        var value = Value;
        if (enable)
            UseSecret(CreateRandomCryptoKey(KeyBits), CreateRandomCryptoIV(IVBits));
        else
            Secret = null;
        Value = value;
    }

    /// <summary>Reads the store.</summary>
    protected abstract T GetValue();

    /// <summary>Writes the store and fires the event.</summary>
    protected abstract void SetValueInternal(T value);

    T Remember(T value)
    {
        (_cachedValue, _cacheReady) = (value, CachedReading);
        return value;
    }
}
