namespace com.norvane.games.veyrion;

/// <summary>A row or a column of the kit.</summary>
interface IFlowing
{
    Flow Flow { get; }

    /// <summary>The size at which all its children get what they ask for.</summary>
    Vector2 ContentSize { get; }

    void NeedRefresh();
}
