namespace com.norvane.testing;

/// <summary>A seeded source whose next draws a test can dictate.</summary>
public sealed class ScriptedRandom(int seed) : Random(seed)
{
    readonly Queue<double> _dictated = [];

    /// <summary>Makes these, each in 0..1, the next draws.</summary>
    public void Dictate(params ReadOnlySpan<double> draws)
    {
        foreach (var draw in draws)
            _dictated.Enqueue(draw);
    }

    public override double NextDouble() => _dictated.TryDequeue(out var draw) ? draw : base.NextDouble();
}
