namespace com.norvane.workbench.sound;

/// <summary>Effects that put a sound in a place. Each returns only what the place adds.</summary>
static class Spaces
{
    /// <summary>Seconds between the hall's walls; no two are in a simple ratio, or the hall would ring at a pitch.</summary>
    static readonly double[] _wallDistances = [0.0317, 0.0379, 0.0431, 0.0503, 0.0593, 0.0677, 0.0787, 0.0911];

    static readonly double[] _scatterDistances = [0.0047, 0.0036, 0.0127, 0.0093];

    /// <summary>A hall that dies away in the given time: eight echoes, each fed by all the others.</summary>
    public static Func<Vector2, Vector2> Hall(double seconds)
    {
        var scatterers = Array.ConvertAll(_scatterDistances, distance => new DelayLine(distance));
        var walls = Array.ConvertAll(_wallDistances, distance => new DelayLine(distance));
        var losses = Array.ConvertAll(walls, wall => Track.Gain(-60 * wall.Seconds / seconds));
        var dulled = new float[walls.Length];
        var rumble = 0f;
        return frame =>
        {
            // Bass is kept out of the hall, where it would turn to mud.
            var input = (frame.X + frame.Y) / 4;
            input -= rumble += (input - rumble) * 0.025f;
            foreach (var scatterer in scatterers)
                input = Scatter(scatterer, input);

            var shared = 0f;
            for (var i = 0; i < walls.Length; i++)
                shared += dulled[i] += (walls[i].Oldest * losses[i] - dulled[i]) * 0.6f;
            for (var i = 0; i < walls.Length; i++)
                walls[i].Push((i % 3 == 0 ? -input : input) + dulled[i] - shared * 2 / walls.Length);
            return new(dulled[0] - dulled[2] + dulled[5] - dulled[7], dulled[1] - dulled[3] + dulled[4] - dulled[6]);
        };
    }

    /// <summary>An echo that bounces from side to side, duller each time.</summary>
    public static Func<Vector2, Vector2> Echo(double seconds, float feedback = 0.5f)
    {
        DelayLine left = new(seconds), right = new(seconds);
        var dulled = 0f;
        return frame =>
        {
            var heard = new Vector2(left.Oldest, right.Oldest);
            dulled += ((frame.X + frame.Y) / 2 + heard.Y * feedback - dulled) * 0.4f;
            left.Push(dulled);
            right.Push(heard.X * feedback);
            return heard;
        };
    }

    /// <summary>Smears a sound in time without changing its colour.</summary>
    static float Scatter(DelayLine line, float input)
    {
        const float Share = 0.65f;
        var oldest = line.Oldest;
        var fed = input + oldest * Share;
        line.Push(fed);
        return oldest - fed * Share;
    }
}
