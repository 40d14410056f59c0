namespace com.norvane.engine;

/// <summary>Something that a routine can wait on; it is asked once a frame.</summary>
public abstract class WaitObject
{
    public abstract bool IsWaiting { get; }
}
