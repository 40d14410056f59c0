namespace com.norvane.engine;

/// <summary>Ray casts and contacts in the play field's plane. Contacts are swept: nothing fast slips through.</summary>
public static class Contacts2D
{
    static readonly List<Collider2D> Stepping = [];
    static readonly List<(Collider2D Watched, Collider2D Other, (int, int) Lives)> Begun = [];

    internal static Roster<Collider2D> Colliders { get; } = new();

    /// <summary>Fills <paramref name="hits"/> with the colliders on a layer that the ray crosses.</summary>
    public static void CastRay(Vector2 origin, Vector2 direction, float length, string layer, List<Collider2D> hits)
    {
        hits.Clear();
        var ray = new Ray(origin.WithZ(), direction.WithZ());
        for (var i = 0; i < Colliders.Count; i++)
        {
            if (Colliders[i] is { } collider && collider.Node.Layer == layer && collider.Measure().DistanceAlong(ray) <= length)
                hits.Add(collider);
        }
    }

    internal static void Step()
    {
        Colliders.CopyTo(Stepping);
        foreach (var collider in Stepping)
            collider.BeginStep();
        foreach (var collider in Stepping)
        {
            if (collider.IsWatched)
                FindContacts(collider);
        }

        // An earlier contact may have sent either to its pool, and even have taken it out again.
        foreach (var (watched, other, lives) in Begun)
        {
            if ((watched.Life, other.Life) == lives)
                watched.Tell<IContactListener, Collider2D>((listener, met) => listener.ContactBegan(met), other);
        }
        Begun.Clear();
        Stepping.Clear();
    }

    static void FindContacts(Collider2D watched)
    {
        watched.Touching.BeginStep();
        foreach (var other in Stepping)
        {
            if (other != watched && watched.Met(other) && watched.Touching.Record(other))
                Begun.Add((watched, other, (watched.Life, other.Life)));
        }
    }
}
