namespace com.norvane.engine;

/// <summary>An axis-aligned box grown by a radius: with no radius a box, with no size a circle or sphere.</summary>
readonly record struct Shape(Vector3 Center, Vector3 HalfSize, float Radius)
{
    const int SweepRefinements = 24;

    /// <summary>Whether the two touched at any moment while they moved here from their earlier centres.</summary>
    public bool Met(Vector3 earlierCenter, in Shape other, Vector3 earlierCenterOfOther)
    {
        var (from, to) = (earlierCenterOfOther - earlierCenter, other.Center - Center);
        var (half, radius) = (HalfSize + other.HalfSize, Radius + other.Radius);
        var reach = half + new Vector3(radius);
        if (Vector3.GreaterThanAny(Vector3.Min(from, to), reach) || Vector3.LessThanAny(Vector3.Max(from, to), -reach))
            return false;

        // Along a straight path the gap falls and then rises, so narrowing from both ends finds its least.
        var (low, high) = (0f, 1f);
        for (var i = 0; i < SweepRefinements && GapAt(high) > radius; i++)
        {
            var third = (high - low) / 3;
            if (GapAt(low + third) < GapAt(high - third))
                high -= third;
            else
                low += third;
        }
        return GapAt(high) <= radius;

        float GapAt(float share) => Vector3.Max(Vector3.Abs(Vector3.Lerp(from, to, share)) - half, Vector3.Zero).Length();
    }

    /// <summary>How deep this lies in the other (negative when apart), and the way out.</summary>
    public float DepthIn(in Shape other, out Vector3 normal)
    {
        var (offset, half) = (Center - other.Center, HalfSize + other.HalfSize);
        var outside = offset - Vector3.Clamp(offset, -half, half);
        if (outside != Vector3.Zero)
        {
            normal = Vector3.Normalize(outside);
            return Radius + other.Radius - outside.Length();
        }

        var depths = half - Vector3.Abs(offset);
        var axis = depths.Y <= depths.X && depths.Y <= depths.Z ? 1 : depths.X <= depths.Z ? 0 : 2;
        normal = Vector3.Zero;
        normal[axis] = offset[axis] < 0 ? -1 : 1;
        return Radius + other.Radius + depths[axis];
    }

    /// <summary>How far along the ray the shape begins; none when the ray misses it.</summary>
    public float? DistanceAlong(Ray ray)
    {
        var toCenter = Center - ray.Origin;
        if (HalfSize == Vector3.Zero)
        {
            var along = Vector3.Dot(toCenter, ray.Direction);
            var halfChord = MathF.Sqrt(Radius * Radius - (toCenter - ray.Direction * along).LengthSquared());
            return along + halfChord >= 0 ? MathF.Max(along - halfChord, 0) : null;
        }

        var (enters, leaves) = (0f, float.PositiveInfinity);
        for (var axis = 0; axis < 3; axis++)
        {
            if (ray.Direction[axis] == 0)
            {
                if (MathF.Abs(toCenter[axis]) > HalfSize[axis])
                    return null;
                continue;
            }
            var (middle, spread) = (toCenter[axis] / ray.Direction[axis], HalfSize[axis] / MathF.Abs(ray.Direction[axis]));
            (enters, leaves) = (MathF.Max(enters, middle - spread), MathF.Min(leaves, middle + spread));
        }
        return enters <= leaves ? enters : null;
    }
}
