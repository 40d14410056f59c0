namespace com.norvane.engine;

/// <summary>The voices of one sound group. They are used in turn, so the oldest sound is the one to give way.</summary>
sealed class GroupVoices(SoundGroup group, int firstVoice)
{
    /// <summary>For each voice in use, its volume before the bus.</summary>
    readonly float?[] _volumes = new float?[group.VoiceLimit];

    int _turn;
    int _variation;
    double _restsUntil;

    public string Bus => group.Bus;

    public void Play(float volume, float pitch, float busVolume)
    {
        if (Clock.Elapsed < _restsUntil)
            return;
        _restsUntil = Clock.Elapsed + group.RestTime;

        // Never the same recording twice running.
        if (group.Variations > 1)
            _variation = (_variation + RandomSource.Cosmetic.Next(1, group.Variations)) % group.Variations;
        if (group.PitchSpread > 0)
            pitch *= 1 + RandomSource.Cosmetic.Range(-group.PitchSpread, group.PitchSpread);

        var kind = group.Loops ? SoundCommandKind.Loop : SoundCommandKind.Play;
        Audio.Send(new(kind, firstVoice + _turn, group.Name, group.Clips[_variation], volume * busVolume, pitch));
        _volumes[_turn] = volume;
        _turn = (_turn + 1) % group.VoiceLimit;
    }

    public void FollowBus(float busVolume)
    {
        for (var i = 0; i < _volumes.Length; i++)
        {
            if (_volumes[i] is { } volume)
                Audio.Send(new(SoundCommandKind.SetVolume, firstVoice + i, group.Name, Volume: volume * busVolume));
        }
    }

    public void Stop()
    {
        for (var i = 0; i < _volumes.Length; i++)
        {
            if (_volumes[i] != null)
                Audio.Send(new(SoundCommandKind.Stop, firstVoice + i, group.Name));
            _volumes[i] = null;
        }
    }
}
