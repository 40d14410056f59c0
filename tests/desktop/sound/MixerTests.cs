/*
 * Plays clips through a real ClipLibrary and Mixer, with no sound device, and examines the frames
 * that come out. Most tests post commands with Play, take the next stretch of sound with Mix and
 * measure it with Peak; others read the library's streams directly. Order matters, since each Mix
 * carries on where the one before it stopped. Reports from the library gather in _problems.
 */
using System.Collections.Concurrent;
using com.norvane.games.veyrion;

namespace com.norvane.desktop.tests;

/// <summary>The mixer, playing the shipped clips into memory.</summary>
public sealed class MixerTests
{
    static readonly string _folder = Repository.PathOf("assets/sound");

    readonly ConcurrentQueue<string> _problems = new();
    readonly ClipLibrary _clips;
    readonly Mixer _mixer;

    /// <summary>
    /// The test framework makes a new instance for each test, so voices and reported problems do
    /// not carry over.
    /// </summary>
    public MixerTests()
    {
        _clips = new(_folder, _problems.Enqueue);
        _mixer = new(_clips);
    }

    [Fact]
    public void The_bank_and_the_shipped_clips_match()
    {
        var named = Sounds.Groups.SelectMany(group => group.Clips).Concat(Sounds.Playlists);
        var constants = typeof(Sounds).GetFields().Select(field => (string)field.GetRawConstantValue()!);

        // Sorted lists are compared whole, so a missing file, a spare file and a clip named twice
        // all fail.
        Assert.Equal(named.Order(), Directory.GetFiles(_folder).Select(Path.GetFileNameWithoutExtension).Order());
        Assert.Empty(constants.Except([
            Sounds.EffectsBus, Sounds.MusicController, .. Sounds.Playlists, .. Sounds.Groups.Select(group => group.Name),
        ]));
    }

    [Fact]
    public async Task Every_effect_at_once_is_loud_but_does_not_clip()
    {
        // Index gives each group a voice number of its own, so no effect takes over another's
        // voice.
        foreach (var (voice, group) in Sounds.Groups.Where(group => !group.Loops).Index())
            await Play(group.Clips[0], voice);

        Assert.InRange(Peak(Mix(seconds: 2)), 0.8f, Limiter.Ceiling + 0.001f);
        Assert.Empty(_problems);
    }

    [Fact]
    public async Task An_octave_up_plays_in_half_the_time()
    {
        await Play(Sounds.Star);
        // The last frame that is not silent stands for the clip's length; at double pitch it must
        // come at half the index.
        var plain = Array.FindLastIndex(Mix(seconds: 4), frame => frame != Vector2.Zero);
        await Play(Sounds.Star, pitch: 2);
        var high = Array.FindLastIndex(Mix(seconds: 4), frame => frame != Vector2.Zero);

        Assert.Equal(2, plain / (double)high, 0.02);
    }

    [Fact]
    public async Task A_voice_that_is_taken_over_fades_out_quickly_instead_of_clicking()
    {
        await Play(Sounds.Defeat);
        Mix(seconds: 0.3);
        // The newcomer has volume 0, so what is still heard belongs to the voice it replaced. The
        // fade must outlast the first 5 ms and be over by 105 ms.
        await Play(Sounds.Defeat, volume: 0);
        Mix(seconds: 0.005);

        Assert.True(Peak(Mix(seconds: 0.1)) > 0.01f);
        Assert.Equal(0, Peak(Mix(seconds: 0.1)));
    }

    [Fact]
    public async Task A_stream_goes_round_in_time_and_without_a_tick()
    {
        // The smoothest of the loops, which would hide nothing.
        var drone = Sounds.Ambience(7);
        // The length counts single samples, two to a stereo frame.
        var length = (await _clips.Prepare(drone)).Length / 2;
        var stream = _clips.Looped(drone);
        Assert.True(SpinWait.SpinUntil(() => stream.IsReady, TimeSpan.FromSeconds(30)));

        // The extra 5000 frames run into the second round, so frames 2000 to 5000 can be compared
        // with the same stretch one length later.
        var heard = new Vector2[length + 5000];
        foreach (ref var frame in heard.AsSpan())
            stream.TryRead(out frame);
        // The second difference around the seam is 0 on a straight line and large at a jump: 0.1,
        // 0.1, 0.2 gives 0.1, far above the limit of 0.0004.
        var bends = Enumerable.Range(length - 2, 3).Select(i => (heard[i - 1] - 2 * heard[i] + heard[i + 1]).Length());

        Assert.Equal(heard[2000..5000], heard[^3000..]);
        Assert.InRange(bends.Max(), 0, 0.0004f);
    }

    [Fact]
    public async Task A_clip_that_is_not_decoded_yet_is_streamed_once_and_sounds_the_same()
    {
        var starting = new ClipLibrary(_folder, _problems.Enqueue);
        starting.HoldBack(TimeSpan.FromSeconds(30));
        await _clips.Prepare(Sounds.Defeat);
        var (streamed, kept) = (starting.Once(Sounds.Defeat), _clips.Once(Sounds.Defeat));
        Assert.True(SpinWait.SpinUntil(() => streamed.IsReady, TimeSpan.FromSeconds(30)));

        while (kept.TryRead(out var expected))
            Assert.True(streamed.TryRead(out var frame) && Vector2.Distance(frame, expected) < 0.0001f);
        // Both must also end at the same frame.
        Assert.False(streamed.TryRead(out _));
    }

    [Fact]
    public async Task Decoded_effects_are_kept_off_the_managed_heap()
    {
        // Collecting before and after leaves live objects alone in the difference, which must stay
        // under a twentieth of the samples' size.
        var heap = GC.GetTotalMemory(forceFullCollection: true);
        var decoded = 0L;
        foreach (var clip in Sounds.Groups.Where(group => !group.Loops).SelectMany(group => group.Clips))
            decoded += (await _clips.Prepare(clip)).Length * sizeof(short);
        var kept = GC.GetTotalMemory(forceFullCollection: true) - heap;

        Assert.True(kept < decoded / 20, $"{kept} bytes kept on the managed heap for {decoded} bytes of samples");
    }

    [Fact]
    public async Task A_missing_clip_is_reported_once_and_is_silent()
    {
        await Play("no-such-clip");
        await Play("no-such-clip");

        Assert.Equal(0, Peak(Mix(seconds: 0.1)));
        Assert.Contains("no-such-clip", Assert.Single(_problems), StringComparison.Ordinal);
    }

    static float Peak(Vector2[] frames) => frames.Max(frame => Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y)));

    async Task Play(string clip, int voice = 0, float volume = 1, float pitch = 1)
    {
        // Awaited first, so that decoding time does not shift when the sound begins.
        await _clips.Prepare(clip);
        _mixer.Post(new(SoundCommandKind.Play, voice, clip, clip, volume, pitch));
    }

    Vector2[] Mix(double seconds)
    {
        var frames = new Vector2[(int)(seconds * Mixer.SampleRate)];
        _mixer.Fill(frames);
        return frames;
    }
}
