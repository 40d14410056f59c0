/*
 * Answers lookups by id from the Identifiers array of the one registered instance. Every static
 * query reads that array through Listed, which is empty while no register exists, so a query then
 * yields null or false and callers must handle that.
 */
namespace com.norvane.tools.toolkit;

/// <summary>The scene's directory of named nodes. Of several matches, the one listed first wins.</summary>
public class ComponentRegister : Component
{
    static ComponentRegister? _singleton;

    public ComponentIdentifier[] Identifiers = [];

    static ComponentIdentifier[] Listed => _singleton?.Identifiers ?? [];

    public static bool Has(string id) => Find(id) != null;

    public static ComponentIdentifier? Find(string id) => Array.Find(Listed, identifier => identifier.Id == id);

    public static T? Find<T>(string id) where T : class => FindNode(id)?.Find<T>();

    public static T? FindFirst<T>() where T : class =>
        Listed.Select(identifier => identifier.Node.Find<T>()).OfType<T>().FirstOrDefault();

    /// <summary>
    /// Several nodes may share an id; this gives the first one listed.
    /// </summary>
    public static Node? FindNode(string id) => Find(id)?.Node;

    public static Transform? FindTransform(string id) => Find(id)?.Transform;

    protected override void CreationHook() => SceneSlots.Fill(this, value => _singleton = value);
}
