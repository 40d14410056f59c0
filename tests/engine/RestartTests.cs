/*
 * Checks what outlives Engine.Restart on a WindowlessHost, where a requested restart is followed
 * by one Step before its effects are read.
 */
namespace com.norvane.engine.tests;

public class RestartTests
{
    [Fact]
    public void A_restart_ends_the_game_with_its_music_and_a_scratch_save_lasts_only_for_its_own_game()
    {
        using var host = new WindowlessHost();
        var old = host.Add(new Node("old"));
        PreferenceStore.SetInt("wave", 7);
        Audio.AddController("music");
        Audio.AddPlaylist("theme", "theme");
        Audio.StartPlaylist("music", "theme");
        host.Step();
        var voice = Audio.Commands.Single(command => command.Kind == SoundCommandKind.Loop).Voice;

        // The scratch save holds no "wave", so GetInt gives 0 here and 0 + 1 is stored, not 8.
        Engine.Restart(() => PreferenceStore.SetInt("wave", PreferenceStore.GetInt("wave") + 1), onScratchSave: true);
        host.Step();
        Assert.Equal((true, 1), (old.IsDestroyed, PreferenceStore.GetInt("wave")));
        Assert.Contains(Audio.Commands, command => command.Kind == SoundCommandKind.Stop && command.Voice == voice);

        // With onScratchSave left out, the game reads the earlier save again, so the 7 is back.
        Engine.Restart(() => { });
        host.Step();
        Assert.Equal(7, PreferenceStore.GetInt("wave"));
    }
}
