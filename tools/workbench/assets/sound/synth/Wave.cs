using com.norvane.desktop;

namespace com.norvane.workbench.sound;

/// <summary>A stretch of mono sound. Every operation makes a new one; <c>+</c> layers and <c>*</c> sets the volume.</summary>
sealed class Wave(float[] samples)
{
    public const int Rate = Mixer.SampleRate;

    /// <summary>The shortest fade that does not click.</summary>
    const double Edge = 0.002;

    public float[] Samples { get; } = samples;

    public double Seconds => Samples.Length / (double)Rate;

    public static int Frames(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>Asks for each sample in order of time.</summary>
    public static Wave From(double seconds, Func<double, double> sampleAt)
    {
        var samples = new float[Frames(seconds)];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = (float)sampleAt(i / (double)Rate);
        return new(samples);
    }

    public static Wave Layer(IEnumerable<Wave> layers) => layers.Aggregate((sum, layer) => sum + layer);

    public static Wave operator +(Wave a, Wave b)
    {
        var sum = new float[Math.Max(a.Samples.Length, b.Samples.Length)];
        a.Samples.CopyTo(sum, 0);
        for (var i = 0; i < b.Samples.Length; i++)
            sum[i] += b.Samples[i];
        return new(sum);
    }

    public static Wave operator *(Wave wave, Curve gain) => wave.Map((sample, time) => sample * gain[time]);

    public Wave After(double seconds) => new([.. new float[Frames(seconds)], .. Samples]);

    /// <summary>Starts at once and dies away over its length, like something hit.</summary>
    public Wave Struck(double attack = Edge) =>
        Map((sample, time) => sample * Math.Exp(-5 * time / Seconds)).Held(attack, Seconds / 5);

    /// <summary>Fades in, holds, and fades out at its end, like something blown or bowed.</summary>
    public Wave Held(double attack = Edge, double release = Edge) =>
        Map((sample, time) => sample * Ease(time / attack) * Ease((Seconds - time) / release));

    /// <summary>Grows and fades, loudest after the given share of its length.</summary>
    public Wave Swell(double peak = 0.5) => Held(Seconds * peak, Seconds * (1 - peak));

    /// <summary>Rounds off the peaks, which adds the overtones that make a low sound carry on small speakers.</summary>
    public Wave Drive(double amount) => Map((sample, _) => Math.Tanh(sample * amount));

    public Wave LowPass(Curve corner, double resonance = 0.7) => Filter(corner, resonance, (low, _, _) => low);

    public Wave BandPass(Curve centre, double resonance = 1.5) => Filter(centre, resonance, (_, band, _) => band / resonance);

    public Wave HighPass(Curve corner, double resonance = 0.7) => Filter(corner, resonance, (_, _, high) => high);

    static double Ease(double share) => share >= 1 ? 1 : share * share * (3 - 2 * share);

    Wave Map(Func<double, double, double> change)
    {
        var i = 0;
        return From(Seconds, time => change(Samples[i++], time));
    }

    /// <summary>A state-variable filter, which stays stable however fast its frequency moves.</summary>
    Wave Filter(Curve frequency, double resonance, Func<double, double, double, double> choose)
    {
        double bandState = 0, lowState = 0;
        return Map((sample, time) =>
        {
            var tuning = Math.Tan(Math.PI * Math.Clamp(frequency[time] / Rate, 0.0002, 0.45));
            var high = (sample - (tuning + 1 / resonance) * bandState - lowState) / (1 + tuning * (tuning + 1 / resonance));
            var band = tuning * high + bandState;
            var low = tuning * band + lowState;
            bandState = band + tuning * high;
            lowState = low + tuning * band;
            return choose(low, band, high);
        });
    }
}
