using System.Globalization;

namespace norvane.omniprefstore;

/// <summary>A stored float. Its encrypted form keeps seven significant digits.</summary>
public class PrefstoreFloatItem(string key, float defaultValue = 0) : PrefstoreItem<float>(key, defaultValue)
{
    public override DataTypeEnum GetType() => DataTypeEnum.Float;

    protected override float GetValue()
    {
        if (!Encrypted)
            return PreferenceStore.GetFloat(Key, DefaultValue);
        return float.TryParse(GetValueEncrypted(), NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
            ? value
            : DefaultValue;
    }

    protected override void SetValueInternal(float value)
    {
        if (Encrypted)
            SetValueEncrypted(value.ToString("G7", CultureInfo.InvariantCulture));
        else
            PreferenceStore.SetFloat(Key, value);
        OnValueChanged.Fire(value);
    }
}
