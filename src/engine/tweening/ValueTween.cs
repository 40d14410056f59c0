namespace com.norvane.engine;

/// <summary>Moves one value from where it finds it to an end.</summary>
sealed class ValueTween<T>(Node target, Func<T> get, Action<T> set, T end, float seconds, Func<T, T, float, T> between)
    : Tween(target) where T : struct
{
    T? _start;

    private protected override float LoopLength => MathF.Max(seconds, 0);

    private protected override void Show(float share, int loop) =>
        set(between(_start ??= get(), end, Ease.At(share) + (LoopType == LoopType.Incremental ? loop : 0)));
}
