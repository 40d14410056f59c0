namespace com.norvane.desktop;

/// <summary>One sound being played, at its pitch and volume.</summary>
sealed class Voice(SoundCommand command, IFrameSource source)
{
    /// <summary>Volumes glide, over about 10 ms, because a step would click.</summary>
    const float Glide = 1 / (0.01f * Mixer.SampleRate);

    const float Inaudible = 0.0005f;
    const float LowestPitch = 0.1f;
    const float HighestPitch = 8;

    readonly float _pitch = Math.Clamp(command.Pitch, LowestPitch, HighestPitch);

    // A loop has no beginning of its own, so it glides in.
    float _gain = command.Kind == SoundCommandKind.Loop ? 0 : command.Volume;
    Vector2 _from;
    Vector2 _to;
    float _between = 1;

    public int Number { get; } = command.Voice;
    public float Volume { get; set; } = command.Volume;
    public bool IsStopping { get; private set; }

    public void Stop()
    {
        IsStopping = true;
        Volume = 0;
    }

    /// <summary>Adds the next stretch of the sound to the mix; false when there is no more to come.</summary>
    public bool AddTo(Span<Vector2> mix)
    {
        if (!source.IsReady)
            return !IsStopping;

        foreach (ref var frame in mix)
        {
            for (; _between >= 1; _between--)
            {
                _from = _to;
                if (!source.TryRead(out _to))
                    return false;
            }
            var gap = Volume - _gain;
            _gain = Math.Abs(gap) < Inaudible ? Volume : _gain + gap * Glide;
            frame += Vector2.Lerp(_from, _to, _between) * _gain;
            _between += _pitch;
        }
        return !IsStopping || _gain > 0;
    }
}
