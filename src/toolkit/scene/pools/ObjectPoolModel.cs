namespace com.norvane.tools.toolkit;

/// <summary>The data asset that describes one pool.</summary>
public class ObjectPoolModel
{
    public ObjectPoolIdentifier Blueprint = null!;

    /// <summary>The most instances that the pool keeps.</summary>
    public int MaxNumber = 100;

    /// <summary>The instances made when the pools are built.</summary>
    public int PrepareNumber = 50;

    public string Id => Blueprint.PoolId;
}
