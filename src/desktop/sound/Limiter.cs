namespace com.norvane.desktop;

/// <summary>Turns the mix down just ahead of any peak that would clip, and slowly back up afterwards.</summary>
public sealed class Limiter
{
    /// <summary>Short of full scale, since converting to the sound card's rate overshoots a little.</summary>
    public const float Ceiling = 0.85f;

    const int LookAhead = 128;
    const float Recovery = 1 / (0.2f * Mixer.SampleRate);

    readonly Vector2[] _delayed = new Vector2[LookAhead];
    int _position;
    int _hold;
    float _gain = 1;
    float _target = 1;
    float _descent;

    public void Apply(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            Follow(Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y)));
            (frame, _delayed[_position]) = (_delayed[_position] * _gain, frame);
            _position = (_position + 1) % LookAhead;
        }
    }

    void Follow(float peak)
    {
        if (peak > Ceiling)
        {
            _target = Math.Min(_target, Ceiling / peak);
            _descent = Math.Max(_descent, (_gain - _target) / LookAhead);
            _hold = LookAhead + 1;
        }

        if (_hold > 0)
        {
            _hold--;
            _gain = Math.Max(_target, _gain - _descent);
        }
        else
        {
            _gain += (1 - _gain) * Recovery;
            _target = _gain;
            _descent = 0;
        }
    }
}
