namespace com.norvane.engine;

/// <summary>Ray casts and contacts in the play field's plane. Contacts are swept: nothing fast slips through.</summary>
public static class Contacts2D
{
    static readonly List<Collider2D> Stepping = [];
    static readonly List<(Collider2D Watched, Collider2D Other, (int, int) Lives)> Begun = [];
    static readonly List<int> Watched = [];
    static readonly List<(int Slot, int Other)> Found = [];

    // The shapes of a step lie side by side in the order of the walk: read from the colliders themselves, scattered over
    // memory, the walk would cost each collider the more the larger the crowd.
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
            ReadAhead.Walk(Stepping, i, Stepping.Count, static (members, at) => members[at]);
            var collider = Stepping[i];
            collider.BeginStep();
            _moves[i] = new(collider.EarlierCenter, collider.Shape);

            // Asked now, while the collider is at hand: a second walk would fetch every collider of the crowd again.
            if (collider.IsWatched)
            {
                Watched.Add(i);
                collider.Touching.BeginStep();
            }
        }

        FindContacts();

        // An earlier contact may have sent either to its pool, and even have taken it out again.
        foreach (var (watched, other, lives) in Begun)
        {
            if ((watched.Life, other.Life) == lives)
                watched.Tell<IContactListener, Collider2D>((listener, met) => listener.ContactBegan(met), other);
        }
        Begun.Clear();
        Stepping.Clear();
    }

    // One walk over the crowd holds each collider against every watched one; the contacts are then told watched one by
    // watched one, each in the order of the walk, as if every watched collider had walked the crowd by itself.
    static void FindContacts()
    {
        for (var i = 0; Watched.Count > 0 && i < Stepping.Count; i++)
        {
            ref readonly var theirs = ref _moves[i];
            for (var slot = 0; slot < Watched.Count; slot++)
            {
                var watcher = Watched[slot];
                ref readonly var mine = ref _moves[watcher];
                if (watcher != i && mine.Shape.Met(mine.EarlierCenter, theirs.Shape, theirs.EarlierCenter)
                    && Stepping[watcher].Touching.Record(Stepping[i]))
                {
                    Found.Add((slot, i));
                }
            }
        }

        for (var slot = 0; slot < Watched.Count; slot++)
        {
            foreach (var (finder, index) in Found)
            {
                if (finder == slot)
                {
                    var (watched, other) = (Stepping[Watched[slot]], Stepping[index]);
                    Begun.Add((watched, other, (watched.Life, other.Life)));
                }
            }
        }
        Watched.Clear();
        Found.Clear();
    }

    /// <summary>Where a collider was at the step before, and its shape now.</summary>
    readonly record struct Move(Vector3 EarlierCenter, Shape Shape);
}
