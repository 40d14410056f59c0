namespace norvane.omniprefstore;

// The stored forms of the structured values.
public partial class PrefstoreStringItem
{
    public abstract class ListHelper<T>
    {
        public T[] List = [];
    }

    public class IntListHelper : ListHelper<int>;

    public class FloatListHelper : ListHelper<float>;

    public class StringListHelper : ListHelper<string>;

    public abstract class DictHelper<K, V> where K : notnull
    {
        public Pair[] Pairs = [];

        internal DictHelper<K, V> Fill(Dictionary<K, V> dictionary)
        {
            Pairs = [.. dictionary.Select(entry => new Pair { Key = entry.Key, Value = entry.Value })];
            return this;
        }

        /// <summary>Empty when a key is missing or occurs twice.</summary>
        internal Dictionary<K, V> ToDictionary()
        {
            Dictionary<K, V> dictionary = [];
            return Pairs.All(pair => pair.Key != null && dictionary.TryAdd(pair.Key, pair.Value)) ? dictionary : [];
        }

        public class Pair
        {
            public K? Key;
            public V Value = default!;
        }
    }

    public class IntIntDictHelper : DictHelper<int, int>;

    public class IntFloatDictHelper : DictHelper<int, float>;

    public class IntStringDictHelper : DictHelper<int, string>;

    public class StringIntDictHelper : DictHelper<string, int>;

    public class StringFloatDictHelper : DictHelper<string, float>;

    public class StringStringDictHelper : DictHelper<string, string>;

    sealed class IntVector2Record
    {
        public int x;
        public int y;
    }

    sealed class RectRecord
    {
        public float x;
        public float y;
        public float width;
        public float height;
    }

    sealed class PoseRecord
    {
        public Vector3 position;
        public Quaternion rotation = Quaternion.Identity;
    }
}
