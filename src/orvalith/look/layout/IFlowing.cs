namespace com.norvane.games.veyrion;

/// <summary>A row or a column of the kit.</summary>
interface IFlowing
{
    Flow Flow { get; }

    void NeedRefresh();
}
