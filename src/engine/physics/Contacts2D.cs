namespace com.norvane.engine;

/// <summary>Ray casts and contacts in the play field's plane. Contacts are swept: nothing fast slips through.</summary>
public static class Contacts2D
{
    static readonly List<Collider2D> Stepping = [];
    static readonly List<(Collider2D Watched, Collider2D Other, (int, int) Lives)> Begun = [];

    // Each watched collider is held against every other one, so the shapes of a step lie side by side, in the order of
    // the walk: read from the colliders themselves, scattered over memory, a walk would cost the more the larger the crowd.
    static Move[] _moves = [];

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
        if (_moves.Length < Stepping.Count)
            _moves = new Move[Math.Max(Stepping.Count, 2 * _moves.Length)];
        for (var i = 0; i < Stepping.Count; i++)
        {
            var collider = Stepping[i];
            collider.BeginStep();
            _moves[i] = new(collider.EarlierCenter, collider.Shape);
        }

        for (var i = 0; i < Stepping.Count; i++)
        {
            if (Stepping[i].IsWatched)
                FindContacts(i);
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

    static void FindContacts(int index)
    {
        var watched = Stepping[index];
        var mine = _moves[index];
        watched.Touching.BeginStep();
        for (var i = 0; i < Stepping.Count; i++)
        {
            if (i == index)
                continue;

            ref readonly var theirs = ref _moves[i];
            if (mine.Shape.Met(mine.EarlierCenter, theirs.Shape, theirs.EarlierCenter) && watched.Touching.Record(Stepping[i]))
                Begun.Add((watched, Stepping[i], (watched.Life, Stepping[i].Life)));
        }
    }

    /// <summary>Where a collider was at the step before, and its shape now.</summary>
    readonly record struct Move(Vector3 EarlierCenter, Shape Shape);
}
