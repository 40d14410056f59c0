/*
 * Music plays on two decks, each with its own voice, and Start swaps them, so that the old
 * playlist fades out while the new one rises. Audio calls Step each frame to move the volume and
 * both decks on. A deck sounds at its share of the cross-fade times the controller's volume.
 */
namespace com.norvane.engine;

/// <summary>Plays one playlist at a time, at a volume that can be faded, and cross-fades from one to the next.</summary>
public sealed class PlaylistController
{
    public const float CrossFadeTime = 1.5f;
    internal const int VoiceCount = 2;

    Deck _current;
    Deck _previous;
    float _targetVolume = 1;
    float _fadeTimeLeft;

    internal PlaylistController(string name, int firstVoice)
    {
        Name = name;
        _current = new Deck(firstVoice);
        _previous = new Deck(firstVoice + 1);
    }

    public string Name { get; }
    public float Volume { get; private set; } = 1;

    /// <summary>The playlist last started, if any.</summary>
    public string? Playlist => _current.Playlist;

    /// <summary>Moves evenly to a volume, in place of any fade under way; at once for 0 seconds.</summary>
    public void FadeTo(float volume, float seconds)
    {
        _targetVolume = Math.Clamp(volume, 0, 1);
        _fadeTimeLeft = Math.Max(seconds, 0);
        if (_fadeTimeLeft == 0)
            Volume = _targetVolume;
    }

    internal void Start(string playlist, string clip)
    {
        if (playlist == Playlist)
            return;
        (_current, _previous) = (_previous, _current);
        // This deck may still be fading out an earlier playlist, which the new clip then cuts off.
        _current.Start(playlist, clip);
    }

    internal void Step(float seconds)
    {
        // Dividing by the time left keeps the pace even: from 1 to 0 over 1 second, steps of 0.25
        // give 0.75, then 0.5. With no fade under way the first branch avoids dividing by zero.
        Volume = seconds >= _fadeTimeLeft ? _targetVolume : float.Lerp(Volume, _targetVolume, seconds / _fadeTimeLeft);
        _fadeTimeLeft = Math.Max(_fadeTimeLeft - seconds, 0);
        _current.Step(seconds / CrossFadeTime, Volume);
        _previous.Step(-seconds / CrossFadeTime, Volume);
    }

    /// <summary>One side of the cross-fade.</summary>
    sealed class Deck(int voice)
    {
        float _share;
        float _sentVolume;

        public string? Playlist { get; private set; }

        public void Start(string playlist, string clip)
        {
            Playlist = playlist;
            _share = 0;
            // Matches the volume of 0 that the Loop command below carries by default.
            _sentVolume = 0;
            Audio.Send(new(SoundCommandKind.Loop, voice, playlist, clip));
        }

        public void Step(float shareChange, float controllerVolume)
        {
            if (Playlist == null)
                return;
            _share = Math.Clamp(_share + shareChange, 0, 1);
            var volume = _share * controllerVolume;
            // A deck just started also has share 0 in a frame of no length; only a falling one is
            // stopped.
            if (_share == 0 && shareChange < 0)
            {
                Audio.Send(new(SoundCommandKind.Stop, voice, Playlist));
                Playlist = null;
            }
            else if (volume != _sentVolume)
            {
                Audio.Send(new(SoundCommandKind.SetVolume, voice, Playlist, Volume: volume));
                _sentVolume = volume;
            }
        }
    }
}
