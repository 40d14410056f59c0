namespace com.norvane.workbench.sound;

/// <summary>A value that moves with time in seconds: a pitch, a filter's corner, an envelope. A number is a flat curve.</summary>
readonly struct Curve(Func<double, double> valueAt)
{
    public double this[double time] => valueAt(time);

    public static implicit operator Curve(double value) => new(_ => value);

    public static Curve operator *(Curve a, Curve b) => new(time => a[time] * b[time]);

    /// <summary>Leaves one value quickly and settles on another; two thirds of the way are gone after the given time.</summary>
    public static Curve Settle(double from, double to, double seconds) =>
        new(time => to + (from - to) * Math.Exp(-time / seconds));

    /// <summary>Goes from one frequency to another, evenly to the ear, and stays there.</summary>
    public static Curve Sweep(double from, double to, double seconds) =>
        new(time => from * Math.Pow(to / from, Math.Min(time / seconds, 1)));

    /// <summary>Swings round 1.</summary>
    public static Curve Wobble(double rate, double depth) => new(time => 1 + depth * Math.Sin(Math.Tau * rate * time));

    /// <summary>Strays round 1, finding a new course so many times a second.</summary>
    public static Curve Wander(double rate, double depth)
    {
        var stops = Enumerable.Range(0, 256).Select(_ => Chance.Around(1, depth)).ToArray();
        return new(time =>
        {
            var stop = (int)(time * rate);
            var share = (1 - Math.Cos(Math.PI * (time * rate - stop))) / 2;
            return double.Lerp(stops[stop % stops.Length], stops[(stop + 1) % stops.Length], share);
        });
    }
}
