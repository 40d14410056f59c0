/*
 * Compares the loudness of music and effects by recording the same wave twice, with and without
 * effects, and subtracting the powers. Record runs one variant in the game and then cuts the wave
 * out of the recording. The cut relies on Play, which notes how long the file is just before and
 * just after the fight and returns both positions as a Stretch.
 */
using System.Runtime.InteropServices;
using com.norvane.games.veyrion;
using com.norvane.testing;

namespace com.norvane.workbench;

/// <summary>Records the busiest wave from the sound device, once as it is and once with the effects turned off.</summary>
sealed class SoundExperiment : IExperiment
{
    const float FullScale = 1;

    static readonly string Mix = Repository.PathOf("artifacts/busiest-wave.wav");
    static readonly string Music = Repository.PathOf("artifacts/busiest-wave-music.wav");

    public string Name => "sound";

    public Figure[] Measure(PublishedGame game)
    {
        var (mix, music) = (Record(game, PlayAll, Mix), Record(game, PlayMusic, Music));
        // The mean of the squared samples is the power of a recording, which does not depend on
        // how long the wave lasted.
        var (mixPower, musicPower) = (mix.Average(sample => sample * sample), music.Average(sample => sample * sample));

        // Sounds that have nothing to do with one another add up in power.
        var effectsPower = mixPower - musicPower;
        return
        [
            new("clipped samples in the busiest wave", mix.Count(sample => MathF.Abs(sample) >= FullScale), 0,
                Detail: $"peak {Decibels(mix.Max(sample => sample * sample)):0.0} dB in {Path.GetRelativePath(".", Mix)}"),
            new("music against effects", Decibels(musicPower / effectsPower), -3, "dB",
                $"music {Decibels(musicPower):0.0} dB, effects {Decibels(effectsPower):0.0} dB (RMS)"),
        ];
    }

    /// <summary>
    /// The factor is ten because the values are powers, not amplitudes: music with half the power
    /// of the effects gives 10 * log10(0.5), about -3 dB.
    /// </summary>
    static double Decibels(double power) => 10 * Math.Log10(power);

    static float[] Record(PublishedGame game, Func<Stretch> play, string recording)
    {
        game.ResetSave();
        var wave = game.Run(play, recording);

        // The file's header is a whole number of samples long.
        return MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(recording))[wave.FirstSample..wave.EndSample].ToArray();
    }

    /// <summary>
    /// The startup hook finds a static method by its name and passes no arguments, so each variant
    /// needs a method of its own.
    /// </summary>
    static Stretch PlayAll() => Play(Mix, withEffects: true);

    static Stretch PlayMusic() => Play(Music, withEffects: false);

    static Stretch Play(string recording, bool withEffects) => Lockstep.Play((window, game) =>
    {
        game.ReachMenu();
        if (!withEffects)
            StoredItems.SoundVolume.Value = 0;
        BusiestWave.Reach(window, game);
        var first = SamplesSoFar(recording);
        BusiestWave.Fight(game);
        return new Stretch(first, SamplesSoFar(recording));
    });

    /// <summary>
    /// A position in the whole file, header included, to match Record, which casts the file from
    /// its first byte: 4,000 bytes are 1,000 samples of four bytes.
    /// </summary>
    static int SamplesSoFar(string recording) => (int)(new FileInfo(recording).Length / sizeof(float));

    sealed record Stretch(int FirstSample, int EndSample);
}
