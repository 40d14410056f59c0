/*
 * Checks the sound commands that Audio hands out, rather than audible sound. The constructor
 * registers the buses, groups, playlists and controller that the tests name, and xUnit runs it
 * anew for each test. A test then calls Audio, collects the resulting commands through Listen, and
 * compares their kinds, voices and volumes. The fade test reads the controller's Volume instead,
 * after stepping the host by a known time.
 */
namespace com.norvane.engine.tests;

public sealed class AudioTests : EngineTest
{
    readonly PlaylistController _music;

    public AudioTests()
    {
        Audio.AddBus("effects");
        Audio.AddBus("other");
        Audio.AddGroup(new("shot", "effects") { Variations = 3, VoiceLimit = 2 });
        Audio.AddGroup(new("bang", "other") { RestTime = 0.05f });
        Audio.AddGroup(new("wind", "effects") { Loops = true });
        Audio.AddPlaylist("menu", "calm");
        Audio.AddPlaylist("battle", "wild");
        _music = Audio.AddController("music");
        Host.Step();
    }

    [Fact]
    public void A_sound_is_listed_for_one_frame_at_the_volume_of_its_call_and_bus()
    {
        Audio.SetBusVolume("effects", 0.5f);
        Audio.Play("shot", volume: 0.5f, pitch: 1.1f);

        // The call's 0.5 times the bus's 0.5 gives 0.25.
        Assert.True(Assert.Single(Listen()) is { Kind: SoundCommandKind.Play, Source: "shot", Volume: 0.25f, Pitch: 1.1f });
        Assert.Empty(Listen());
    }

    [Fact]
    public void A_group_never_repeats_a_variation_and_replaces_its_oldest_voice()
    {
        for (var i = 0; i < 40; i++)
            Audio.Play("shot");
        var shots = Listen();

        Assert.Equal(["shot-1", "shot-2", "shot-3"], shots.Select(shot => shot.Clip).Distinct().Order());
        // Zipping the list with itself shifted by one pairs neighbouring plays. The shift by two
        // below shows that with VoiceLimit 2 the third play takes the first one's voice.
        Assert.DoesNotContain(shots.Zip(shots.Skip(1)), pair => pair.First.Clip == pair.Second.Clip);
        Assert.NotEqual(shots[0].Voice, shots[1].Voice);
        Assert.All(shots.Zip(shots.Skip(2)), pair => Assert.Equal(pair.First.Voice, pair.Second.Voice));
    }

    [Fact]
    public void Repeats_within_the_rest_time_are_dropped()
    {
        // Select is lazy, so these plays and frames run while the assertion reads counts. The
        // second round falls within 0.05 seconds of the first and is dropped; the third plays, so
        // a dropped call does not begin a new rest.
        var counts = Enumerable.Range(0, 3).Select(_ =>
        {
            Audio.Play("bang");
            Audio.Play("bang");
            return Listen().Count;
        });

        Assert.Equal([1, 0, 1], counts);
    }

    [Fact]
    public void A_loop_follows_its_own_bus_until_it_is_stopped()
    {
        Audio.Play("bang");
        Audio.Play("wind");
        var voice = Listen().Single(command => command.Kind == SoundCommandKind.Loop).Voice;

        Audio.SetBusVolume("effects", 0.25f);
        Audio.Stop("wind");
        Audio.SetBusVolume("effects", 1);

        // The bang is on another bus and gets no SetVolume, and the bus change after Stop yields
        // nothing for the ended voice.
        Assert.Equal(
            [new(SoundCommandKind.SetVolume, voice, "wind", Volume: 0.25f), new(SoundCommandKind.Stop, voice, "wind")],
            Listen());
    }

    [Fact]
    public void Unknown_names_are_errors_but_an_empty_group_name_is_silence()
    {
        Audio.Play("");
        Audio.Play(null);
        Audio.Play("moo");
        Audio.SetBusVolume("tram", 1);
        Audio.StartPlaylist("music", "polka");
        Audio.FadePlaylist("radio", 0, 1);

        Assert.Empty(Listen());
        Assert.Equal(
            [
                "Unknown sound group \"moo\"", "Unknown bus \"tram\"", "Unknown playlist \"polka\"",
                "Unknown playlist controller \"radio\"",
            ],
            Host.Errors);
    }

    [Fact]
    public void A_fade_is_even_and_a_new_one_takes_over_from_where_it_is()
    {
        // From a volume of 1, half of a two-second fade leaves 0.5. The next fade starts there, so
        // half of its way to 0.7 is 0.6.
        Audio.FadePlaylist("music", 0, 2);
        Host.StepSeconds(1);
        Assert.Equal(0.5f, _music.Volume, 0.001f);

        Audio.FadePlaylist("music", 0.7f, 1);
        Host.StepSeconds(0.5f);
        Assert.Equal(0.6f, _music.Volume, 0.001f);
        Host.StepSeconds(2);
        Assert.Equal(0.7f, _music.Volume);

        // A fade of zero seconds takes effect within the call, with no frame stepped.
        Audio.FadePlaylist("music", 0.1f, 0);
        Assert.Equal(0.1f, _music.Volume);
    }

    [Fact]
    public void A_new_playlist_cross_fades_in_and_the_playing_one_is_not_restarted()
    {
        Audio.FadePlaylist("music", 0.7f, 0);
        Audio.StartPlaylist("music", "menu");
        // Two seconds let the first start's commands and fade pass, so the empty list below speaks
        // for the second start alone.
        Host.StepSeconds(2);
        Audio.StartPlaylist("music", "menu");
        Assert.Empty(Listen());

        Audio.StartPlaylist("music", "battle");
        var commands = Listen(frames: 60);
        var menu = commands.FindAll(command => command.Source == "menu");
        var battle = commands.FindAll(command => command.Source == "battle");

        Assert.True(battle[0] is { Kind: SoundCommandKind.Loop, Clip: "wild", Volume: 0 });
        Assert.Equal(0.7f, battle[^1].Volume);
        Assert.InRange(menu[0].Volume, 0.6f, 0.7f);
        Assert.Equal(SoundCommandKind.Stop, menu[^1].Kind);
        Assert.NotEqual(menu[0].Voice, battle[0].Voice);
    }
}
