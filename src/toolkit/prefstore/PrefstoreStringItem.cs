namespace norvane.omniprefstore;

/// <summary>A stored text.</summary>
public partial class PrefstoreStringItem(string key, string defaultValue = "") : PrefstoreItem<string>(key, defaultValue)
{
    public override DataTypeEnum GetType() => DataTypeEnum.String;

    protected override string GetValue() =>
        Encrypted && Exists ? GetValueEncrypted() : PreferenceStore.GetText(Key, DefaultValue);

    protected override void SetValueInternal(string value)
    {
        if (Encrypted)
            SetValueEncrypted(value);
        else
            PreferenceStore.SetText(Key, value);
        OnValueChanged.Fire(value);
    }
}
