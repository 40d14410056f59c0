namespace com.norvane.tools.toolkit;

/// <summary>Says which pool a blueprint and its copies belong to.</summary>
public class ObjectPoolIdentifier : Component
{
    public string PoolId = "";
}
