namespace com.norvane.engine;

/// <summary>Told when another 2D collider begins to touch the one on its node.</summary>
public interface IContactListener
{
    void ContactBegan(Collider2D other);
}
