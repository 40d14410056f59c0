namespace com.norvane.engine;

/// <summary>A tween made of others, each at its own time. They play only as a part of it.</summary>
public sealed class Sequence(Node target) : Tween(target)
{
    readonly List<Part> _parts = [];
    float _length;
    int _loop;

    private protected override float LoopLength => _length;

    public Sequence Append(Tween tween) => Insert(_length, tween);

    public Sequence AppendInterval(float seconds)
    {
        _length += seconds;
        return this;
    }

    public Sequence Insert(float atSeconds, Tween tween)
    {
        Tweens.Remove(tween);
        _parts.Insert(_parts.FindLastIndex(part => part.Start <= atSeconds) + 1, new(atSeconds, tween));
        _length = MathF.Max(_length, atSeconds + (float)tween.Length);
        return this;
    }

    private protected override void Show(float share, int loop)
    {
        if (loop != _loop && LoopType != LoopType.Yoyo)
            ShowAt(float.PositiveInfinity);
        _loop = loop;
        ShowAt(share >= 1 ? float.PositiveInfinity : share * _length);
    }

    // Parts that lie ahead again are undone last to first, so that several tweens of one value leave the right one.
    void ShowAt(float time)
    {
        for (var i = _parts.Count - 1; i >= 0 && _parts[i].Start > time; i--)
        {
            if (_parts[i].Shown > 0)
                _parts[i].Seek(0);
        }
        for (var i = 0; i < _parts.Count && _parts[i].Start <= time; i++)
            _parts[i].Seek(Math.Min(time - _parts[i].Start, _parts[i].Tween.Length));
    }

    sealed record Part(float Start, Tween Tween)
    {
        public double Shown { get; private set; } = -1;

        public void Seek(double time)
        {
            if (time != Shown && !Tween.Target.IsDestroyed)
                Tween.Seek(Shown = time);
        }
    }
}
