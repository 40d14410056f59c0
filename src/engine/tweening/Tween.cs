namespace com.norvane.engine;

public enum LoopType { Restart, Yoyo, Incremental }

/// <summary>
/// A change over frame time. It plays from its making and reads its start value when it first moves. It goes on while
/// its target is inactive, and is dropped when the target is destroyed.
/// </summary>
public abstract partial class Tween
{
    /// <summary>The loop count of a tween that never completes.</summary>
    public const int Endless = -1;

    int _loops = 1;
    double _time;
    bool _backwards;
    bool _keptWhenDone;
    Action? _completed;
    Action? _loopEnded;

    private protected Tween(Node target)
    {
        Target = target;
        Tweens.Add(this);
    }

    public Node Target { get; }

    public bool IsPlaying { get; private set; } = true;

    /// <summary>Whether it has been stopped or removed, and will never move again.</summary>
    public bool IsOver { get; private set; }

    /// <summary>Seconds of all loops together.</summary>
    internal double Length => _loops == Endless ? double.PositiveInfinity : (double)LoopLength * _loops;

    private protected abstract float LoopLength { get; }
    private protected Ease Ease { get; set; } = Ease.OutQuad;
    private protected LoopType LoopType { get; private set; }

    public Tween Eased(Ease ease)
    {
        Ease = ease;
        return this;
    }

    /// <summary>Runs it so many times in all, or <see cref="Endless"/>. With yoyo, each way counts as one.</summary>
    public Tween Looped(int count, LoopType type = LoopType.Restart)
    {
        (_loops, LoopType) = (count < 0 ? Endless : Math.Max(count, 1), type);
        return this;
    }

    /// <summary>Switches automatic removal off, so that a finished tween can be played backwards, or on again.</summary>
    public Tween KeptWhenDone(bool kept = true)
    {
        _keptWhenDone = kept;
        return this;
    }

    /// <summary>Sets the callback for reaching the end of the last loop.</summary>
    public Tween WhenComplete(Action? callback)
    {
        _completed = callback;
        return this;
    }

    /// <summary>Sets the callback for the end of each loop, in either direction.</summary>
    public Tween WhenLoopEnds(Action? callback)
    {
        _loopEnded = callback;
        return this;
    }

    public void Play() => (IsPlaying, _backwards) = (!IsOver, false);

    public void PlayBackwards() => (IsPlaying, _backwards) = (!IsOver, true);

    /// <summary>Holds it where it stands until it is played again.</summary>
    public void Pause() => IsPlaying = false;

    /// <summary>Ends it where it stands, or at its end value and with its completion callback.</summary>
    public void Stop(bool complete = false)
    {
        if (IsOver)
            return;

        var completes = complete && _loops != Endless && !Target.IsDestroyed && (IsPlaying || _time < Length);
        (IsPlaying, IsOver) = (false, true);
        if (completes)
            Seek(Length);
    }

    internal void Advance(float seconds)
    {
        if (Target.IsDestroyed)
            Stop();
        if (!IsPlaying)
            return;

        var time = Math.Clamp(_time + (_backwards ? -seconds : seconds), 0, Length);
        var arrives = _backwards ? time <= 0 : time >= Length;
        if (arrives)
            (IsPlaying, IsOver) = (false, !_keptWhenDone);
        Seek(time);
    }

    /// <summary>Shows the state at a time within <see cref="Length"/>, then runs the callbacks that it has passed.</summary>
    internal void Seek(double time)
    {
        var loopBefore = LoopAt(_time);
        var loop = LoopAt(_time = time);
        var share = LoopLength > 0 ? (float)(time / LoopLength - loop) : _backwards ? 0 : 1;
        Show(LoopType == LoopType.Yoyo && loop % 2 == 1 ? 1 - share : share, loop);

        var arrived = _backwards ? time <= 0 : time >= Length;
        if (arrived || loop != loopBefore)
            _loopEnded?.Invoke();
        if (arrived && !_backwards)
            _completed?.Invoke();
    }

    /// <summary>Shows the state at a share of one loop.</summary>
    private protected abstract void Show(float share, int loop);

    int LoopAt(double time) =>
        time >= Length ? _loops - 1 : LoopLength > 0 ? (int)(time / LoopLength) : 0;
}
