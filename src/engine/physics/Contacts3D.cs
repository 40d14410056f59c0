/*
 * Casts rays against the 3D colliders in the roster and, in Step, finds which of them touch. Step
 * begins the step for every collider before FindContacts takes each in turn: pairs with a trigger
 * go to Overlap, solid pairs to Collide, which also pushes free bodies out. The collider's
 * Touching record of the step before separates begun, continued and ended contacts.
 */
namespace com.norvane.engine;

public readonly record struct RayHit(Collider3D Collider, Vector3 Point, float Distance);

/// <summary>Trigger volumes, collisions and ray casts in space.</summary>
public static class Contacts3D
{
    // A body at rest lies exactly on its support; without some slack the contact would flicker with rounding.
    const float RestingGap = 0.001f;

    static readonly List<Collider3D> Stepping = [];

    internal static Roster<Collider3D> Colliders { get; } = new();

    /// <summary>The nearest collider on the ray, of one layer or of any.</summary>
    public static RayHit? CastRay(Ray ray, float length = float.PositiveInfinity, string? layer = null)
    {
        RayHit? nearest = null;
        for (var i = 0; i < Colliders.Count; i++)
        {
            // Each accepted hit becomes the limit for the next, so of two at the same distance the
            // later wins. Trigger volumes count as hits too.
            if (Colliders[i] is { } collider && (layer == null || collider.Node.Layer == layer)
                && collider.Measure().DistanceAlong(ray) is { } distance && distance <= (nearest?.Distance ?? length))
            {
                nearest = new(collider, ray.PointAt(distance), distance);
            }
        }
        return nearest;
    }

    internal static void Step()
    {
        Colliders.CopyTo(Stepping);
        foreach (var collider in Stepping)
            collider.BeginStep();
        foreach (var collider in Stepping)
            FindContacts(collider);

        // The next sweep starts from where the bodies have been pushed to.
        foreach (var collider in Stepping)
            collider.BeginStep();
        Stepping.Clear();
    }

    static void FindContacts(Collider3D collider)
    {
        var body = collider.Body;
        // A listener told earlier in this step may have stopped it. An unwatched collider on a
        // free body still needs its push.
        if (!collider.IsRunning || (!collider.IsWatched && body is not { IsFree: true }))
            return;

        collider.Touching.BeginStep();
        foreach (var other in Stepping)
        {
            // Without the null test, two colliders without a body would count as sharing one.
            if (other == collider || !other.IsRunning || (body != null && other.Body == body))
                continue;
            if (collider.IsTrigger || other.IsTrigger)
                Overlap(collider, other);
            else
                Collide(collider, body, other);
        }

        // Record took the continuing contacts out of the earlier set, so what is left is over.
        foreach (var other in collider.Touching.Ended.Count > 0 ? collider.Touching.Ended.Cast<Collider3D>().ToArray() : [])
        {
            var untouched = new Collision(other, Vector3.Zero);
            if (collider.IsTrigger || other.IsTrigger)
                collider.Tell<IVolumeListener, Collider3D>((listener, left) => listener.VolumeLeft(left), other);
            else
                collider.Tell<ICollisionListener, Collision>((listener, met) => listener.CollisionEnded(met), untouched);
        }
    }

    static void Overlap(Collider3D collider, Collider3D other)
    {
        if (!collider.Met(other))
            return;

        if (collider.Touching.Record(other))
            collider.Tell<IVolumeListener, Collider3D>((listener, met) => listener.VolumeEntered(met), other);
        else
            collider.Tell<IVolumeListener, Collider3D>((listener, met) => listener.VolumeStayed(met), other);
    }

    static void Collide(Collider3D collider, RigidBody? body, Collider3D other)
    {
        var (moves, otherMoves) = (body is { IsFree: true }, other.Body is { IsFree: true });
        var depth = collider.Shape.DepthIn(other.Shape, out var normal);
        if (depth < -RestingGap && collider.Met(other))
        {
            // It has passed through within the step: it goes back to the side that it came from.
            var gap = -(collider.Shape with { Center = collider.EarlierCenter }).DepthIn(other.Shape, out normal);
            // Travel against the normal, less the gap at the start. A sphere of radius 0.5 falling
            // from height 3 to -3 through a box of half size 0.5 at 0 travels 6 with a gap of 2;
            // the depth of 4 lifts it to 1, on top.
            depth = Vector3.Dot(collider.EarlierCenter - collider.Shape.Center, normal) - gap;
        }
        if (depth < -RestingGap || !(moves || otherMoves))
            return;

        // Two free bodies share the push: at depth 0.2 this one moves 0.1. A gap within the slack
        // must not pull the body in, hence the floor of 0.
        if (moves)
            body!.PushOut(normal, MathF.Max(otherMoves ? depth / 2 : depth, 0));
        if (collider.Touching.Record(other))
            collider.Tell<ICollisionListener, Collision>((listener, met) => listener.CollisionBegan(met), new(other, normal));
        else
            collider.Tell<ICollisionListener, Collision>((listener, met) => listener.CollisionContinued(met), new(other, normal));
    }
}
