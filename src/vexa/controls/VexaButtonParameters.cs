/*
 * Looks values up by name through Named; an unknown name gives 0, an empty string or null instead
 * of an exception.
 */
namespace com.norvane.tools.vexa;

/// <summary>Named values beside a button, for its screen to read. The first of a name counts.</summary>
public class VexaButtonParameters : Component
{
    public Parameter[] Parameters = [];

    public VexaButton? Button => Node.Find<VexaButton>();

    public int GetInt(string name) => Named(name)?.IntValue ?? 0;

    public float GetFloat(string name) => Named(name)?.Floatvalue ?? 0;

    public string GetString(string name) => Named(name)?.StringValue ?? "";

    /// <summary>
    /// Also null when the stored component is not a T.
    /// </summary>
    public T? GetComponent<T>(string name) where T : Component => Named(name)?.ComponentValue as T;

    /// <summary>
    /// The comparison is exact, including case, and runs in array order.
    /// </summary>
    Parameter? Named(string name) => Array.Find(Parameters, parameter => parameter.Name == name);

    public class Parameter
    {
        public string Name = "";
        public int IntValue;
        public float Floatvalue;
        public string StringValue = "";
        public Component? ComponentValue;
    }
}
