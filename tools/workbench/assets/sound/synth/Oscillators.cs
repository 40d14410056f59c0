namespace com.norvane.workbench.sound;

/// <summary>The raw waves that every sound begins with.</summary>
static class Oscillators
{
    public static Wave Sine(double seconds, Curve hertz) => Cycle(seconds, hertz, 0, (phase, _, _) => Math.Sin(Math.Tau * phase));

    public static Wave Saw(double seconds, Curve hertz) =>
        Cycle(seconds, hertz, Chance.Between(0, 1), (phase, step, _) => Ramp(phase, step));

    public static Wave Square(double seconds, Curve hertz) =>
        Cycle(seconds, hertz, 0, (phase, step, _) => Ramp(phase, step) - Ramp((phase + 0.5) % 1, step));

    /// <summary>Three saws a little out of tune with one another.</summary>
    public static Wave Ensemble(double seconds, Curve hertz, double detune = 0.005) =>
        (Saw(seconds, hertz) + Saw(seconds, hertz * (1 + Chance.Around(detune, 0.3))) * 0.7
            + Saw(seconds, hertz * (1 - Chance.Around(detune, 0.3))) * 0.7) * 0.45;

    /// <summary>A sine bent by another at a ratio of its frequency: whole ratios sound like keys, others like metal.</summary>
    public static Wave Bent(double seconds, Curve hertz, double ratio, Curve depth)
    {
        var bend = 0.0;
        return Cycle(seconds, hertz, 0, (phase, step, time) =>
        {
            bend += step * ratio;
            return Math.Sin(Math.Tau * phase + depth[time] * Math.Sin(Math.Tau * bend));
        });
    }

    public static Wave Noise(double seconds) => Wave.From(seconds, _ => Chance.Between(-1, 1));

    /// <summary>Single clicks at random, so many a second: sparks, rain, falling grit.</summary>
    public static Wave Crackle(double seconds, Curve perSecond) =>
        Wave.From(seconds, time => Chance.Between(0, Wave.Rate) < perSecond[time] ? Chance.Between(-8, 8) : 0);

    static Wave Cycle(double seconds, Curve hertz, double phase, Func<double, double, double, double> shape) =>
        Wave.From(seconds, time =>
        {
            var step = hertz[time] / Wave.Rate;
            phase = (phase + step) % 1;
            return shape(phase, step, time);
        });

    /// <summary>A ramp whose jump is rounded over two samples; a sharp one would whistle out of tune.</summary>
    static double Ramp(double phase, double step) =>
        2 * phase - 1
        + (phase < step ? Math.Pow(1 - phase / step, 2) : 0)
        - (phase > 1 - step ? Math.Pow(1 - (1 - phase) / step, 2) : 0);
}
