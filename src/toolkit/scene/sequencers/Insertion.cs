namespace com.norvane.tools.toolkit;

/// <summary>A piece of work that a flow plays and waits for.</summary>
public abstract class Insertion : Component
{
    public abstract PromiseAction Play();
}
