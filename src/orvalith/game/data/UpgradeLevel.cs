namespace com.norvane.games.veyrion;

/// <summary>One row of a balance table: a value at one upgrade level. Its fields are filled by name from the sheet.</summary>
public class UpgradeLevel<T> where T : struct, Enum
{
    public T ValueType;

    /// <summary>Level 1 is the value without upgrade.</summary>
    public int Level;

    /// <summary>The first level of the career in which the row is offered.</summary>
    public int Tier;

    /// <summary>The first wave step at which the row is offered.</summary>
    public int Power;

    public int Costs;
    public float Value;

    /// <summary>A passive row is never offered; it rises only through its link.</summary>
    public bool Active;

    /// <summary>Value types of one link group rise together; −1 is no group.</summary>
    public int Link;

    public int IntValue => Maths.Round(Value);

    public bool Linked => Link >= 0;
}
