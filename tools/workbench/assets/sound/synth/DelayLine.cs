namespace com.norvane.workbench.sound;

/// <summary>Gives back what was put into it a fixed time ago.</summary>
sealed class DelayLine(double seconds)
{
    readonly float[] _samples = new float[Wave.Frames(seconds)];
    int _position;

    public double Seconds => seconds;

    public float Oldest => _samples[_position];

    public void Push(float sample)
    {
        // Left to fade for ever, samples become so small that the processor crawls over them.
        _samples[_position] = Math.Abs(sample) < 1e-12f ? 0 : sample;
        _position = (_position + 1) % _samples.Length;
    }
}
