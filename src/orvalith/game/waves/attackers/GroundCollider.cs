namespace com.norvane.games.veyrion;

/// <summary>The ground: an attacker that touches it is destroyed without score.</summary>
public sealed class GroundCollider : Component, IContactListener
{
    public void ContactBegan(Collider2D other) => other.Node.Find<Enemy>()?.Impact();
}
