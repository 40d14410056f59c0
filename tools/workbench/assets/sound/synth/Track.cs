using com.norvane.desktop;

namespace com.norvane.workbench.sound;

/// <summary>A stereo tape that sounds are laid on. On a loop, whatever runs over the end comes in at the start.</summary>
sealed class Track(double seconds, bool loops = false)
{
    /// <summary>The ear sums up a sound over about this many seconds.</summary>
    const double EarTime = 0.2;

    /// <summary>The ear hears little below this frequency.</summary>
    const double EarCorner = 80;

    /// <summary>No effect of ours remembers a sound for longer than this many seconds.</summary>
    const double EffectMemory = 8;

    public Vector2[] Frames { get; private set; } = new Vector2[Wave.Frames(seconds)];

    public static float Gain(double decibels) => (float)Math.Pow(10, decibels / 20);

    /// <summary>Lays a wave down at a time, between left (-1) and right (1).</summary>
    public void Add(Wave wave, double at = 0, double pan = 0, double gain = 1)
    {
        var angle = (pan + 1) * Math.PI / 4;
        var sides = new Vector2((float)Math.Cos(angle), (float)Math.Sin(angle)) * (float)gain;
        var start = Wave.Frames(at);
        var count = loops ? wave.Samples.Length : Math.Min(wave.Samples.Length, Frames.Length - start);
        for (var i = 0; i < count; i++)
            Frames[(start + i) % Frames.Length] += sides * wave.Samples[i];
    }

    public void Add(Track other, double gain = 1)
    {
        for (var i = 0; i < Frames.Length; i++)
            Frames[i] += other.Frames[i] * (float)gain;
    }

    /// <summary>Runs the track through an effect. A loop's end goes through first, so that its echoes open the loop.</summary>
    public Track Through(Func<Vector2, Vector2> effect)
    {
        var leadIn = loops ? Math.Min(Frames.Length, Wave.Frames(EffectMemory)) : 0;
        foreach (var frame in Frames.AsSpan(^leadIn))
            effect(frame);
        return new Track(0, loops) { Frames = Array.ConvertAll(Frames, effect.Invoke) };
    }

    /// <summary>Sets the volume so that the loudest moment is heard at a level, in decibels below full scale.</summary>
    public Track AtLevel(double decibels)
    {
        var gain = Gain(decibels) / LoudestMoment();
        return Through(frame => frame * gain);
    }

    /// <summary>Takes out what is too low to hear and holds the peaks under full scale.</summary>
    public Track Mastered()
    {
        var limiter = new Limiter();
        var lowCut = LowCut(25);
        return Through(frame =>
        {
            frame = lowCut(frame);
            limiter.Apply(new Span<Vector2>(ref frame));
            return frame;
        });
    }

    /// <summary>Ends the track where it has become inaudible.</summary>
    public Track Trimmed()
    {
        var floor = Frames.Max(frame => frame.Length()) * Gain(-52);
        var kept = Frames[..(Array.FindLastIndex(Frames, frame => frame.Length() > floor) + 1)];
        var fade = kept.Length / 8;
        for (var i = 0; i < fade; i++)
            kept[^(i + 1)] *= i / (float)fade;
        return new Track(0) { Frames = kept };
    }

    static Func<Vector2, Vector2> LowCut(double hertz)
    {
        var low = Vector2.Zero;
        var pace = (float)(Math.Tau * hertz / Wave.Rate);
        return frame => frame - (low += (frame - low) * pace);
    }

    float LoudestMoment()
    {
        var heard = Through(LowCut(EarCorner)).Frames;
        var window = Wave.Frames(EarTime);
        double energy = 0, most = 0;
        for (var i = 0; i < heard.Length; i++)
        {
            energy += heard[i].LengthSquared() - (i >= window ? heard[i - window].LengthSquared() : 0);
            most = Math.Max(most, energy);
        }
        return (float)Math.Sqrt(most / (2 * window));
    }
}
