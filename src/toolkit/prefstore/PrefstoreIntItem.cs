using System.Globalization;

namespace norvane.omniprefstore;

/// <summary>A stored whole number, or a switch.</summary>
public class PrefstoreIntItem(string key, int defaultValue = 0) : PrefstoreItem<int>(key, defaultValue)
{
    public bool BoolValue
    {
        get => Value != 0;
        set => Value = value ? 1 : 0;
    }

    public void SetBoolValue(bool value) => BoolValue = value;

    public override DataTypeEnum GetType() => DataTypeEnum.Int;

    protected override int GetValue()
    {
        if (!Encrypted)
            return PreferenceStore.GetInt(Key, DefaultValue);
        return int.TryParse(GetValueEncrypted(), CultureInfo.InvariantCulture, out var value) ? value : DefaultValue;
    }

    protected override void SetValueInternal(int value)
    {
        if (Encrypted)
            SetValueEncrypted(value.ToString(CultureInfo.InvariantCulture));
        else
            PreferenceStore.SetInt(Key, value);
        OnValueChanged.Fire(value);
    }
}
