namespace com.norvane.games.veyrion;

/// <summary>Makes the blueprints whose copies are reused. The pools are filled during the start-up.</summary>
public static class Pools
{
    public const string Folder = "ObjectPools";

    const int MostKept = 500;

    /// <summary>The one blueprint of a pool, which starts with so many copies.</summary>
    public static Node Of(string id, int prepared, Func<Node> recipe) =>
        Resources.GetOrRegister($"{Folder}/{id}", () => new ObjectPoolModel
        {
            Blueprint = Blueprint.Of<ObjectPoolIdentifier>(() => recipe().With(new ObjectPoolIdentifier { PoolId = id })),
            PrepareNumber = prepared,
            MaxNumber = MostKept,
        }).Blueprint.Node;
}
