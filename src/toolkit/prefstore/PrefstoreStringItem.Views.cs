namespace norvane.omniprefstore;

// Views of the text as a structured value. A text that does not hold one reads as zero, empty or the identity.
public partial class PrefstoreStringItem
{
    /// <summary>Writes structured values indented over several lines.</summary>
    public bool PrettyJson = true;

    public Vector2 Vector2Value { get => Read<Vector2>(); set => Write(value); }
    public Vector3 Vector3Value { get => Read<Vector3>(); set => Write(value); }
    public Vector4 Vector4Value { get => Read<Vector4>(); set => Write(value); }
    public IntVector3 Vector3IntValue { get => Read<IntVector3>(); set => Write(value); }

    public IntVector2 Vector2IntValue
    {
        get
        {
            var stored = Vector3IntValue;
            return new(stored.x, stored.y);
        }
        set => Write(new IntVector2Record { x = value.X, y = value.Y });
    }

    public Rect RectValue
    {
        get
        {
            var stored = Read<RectRecord>();
            return new(stored.x, stored.y, stored.width, stored.height);
        }
        set => Write(new RectRecord { x = value.X, y = value.Y, width = value.Width, height = value.Height });
    }

    public Quaternion QuaternionValue
    {
        get => Read<Quaternion>() is var stored && stored != Quaternion.Zero ? stored : Quaternion.Identity;
        set => Write(value);
    }

    public (Vector3 Position, Quaternion Rotation) PoseValue
    {
        get
        {
            var stored = Read<PoseRecord>();
            return (stored.position, stored.rotation);
        }
        set => Write(new PoseRecord { position = value.Position, rotation = value.Rotation });
    }

    public IEnumerable<int> IntListValue
    {
        get => Read<IntListHelper>().List;
        set => Write(new IntListHelper { List = [.. value] });
    }

    public IEnumerable<float> FloatListValue
    {
        get => Read<FloatListHelper>().List;
        set => Write(new FloatListHelper { List = [.. value] });
    }

    public IEnumerable<string> StringListValue
    {
        get => Read<StringListHelper>().List;
        set => Write(new StringListHelper { List = [.. value] });
    }

    public Dictionary<int, int> IntIntDictValue
    {
        get => Read<IntIntDictHelper>().ToDictionary();
        set => Write(new IntIntDictHelper().Fill(value));
    }

    public Dictionary<int, float> IntFloatDictValue
    {
        get => Read<IntFloatDictHelper>().ToDictionary();
        set => Write(new IntFloatDictHelper().Fill(value));
    }

    public Dictionary<int, string> IntStringDictValue
    {
        get => Read<IntStringDictHelper>().ToDictionary();
        set => Write(new IntStringDictHelper().Fill(value));
    }

    public Dictionary<string, int> StringIntDictValue
    {
        get => Read<StringIntDictHelper>().ToDictionary();
        set => Write(new StringIntDictHelper().Fill(value));
    }

    public Dictionary<string, float> StringFloatDictValue
    {
        get => Read<StringFloatDictHelper>().ToDictionary();
        set => Write(new StringFloatDictHelper().Fill(value));
    }

    public Dictionary<string, string> StringStringDictValue
    {
        get => Read<StringStringDictHelper>().ToDictionary();
        set => Write(new StringStringDictHelper().Fill(value));
    }

    T Read<T>() where T : new() => Json.TryRead<T>(Value, out var record) ? record : new();

    void Write(object record) => Value = Json.Write(record, PrettyJson);
}
