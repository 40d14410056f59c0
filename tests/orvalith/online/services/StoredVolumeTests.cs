/*
 * Checks that the stored volumes reach the audio buses at the start-up and again after each is
 * changed.
 */
namespace com.norvane.games.veyrion.tests;

public class StoredVolumeTests : ServicesTest
{
    [Fact]
    public void The_stored_volumes_apply_at_the_start_and_with_every_change()
    {
        var music = Audio.Controller(Sounds.MusicController);
        Assert.Equal(StoredItems.SoundVolume.Value, Audio.GetBusVolume(Sounds.EffectsBus));
        Assert.Equal(StoredItems.MusicVolume.Value, music.Volume);

        (StoredItems.SoundVolume.Value, StoredItems.MusicVolume.Value) = (0.25f, 0.5f);
        // Music moves to a new volume over the fade time, so the test waits slightly longer than
        // that.
        Host.StepSeconds(Globals.MusicFadeDuration + 0.1f);

        Assert.Equal(0.25f, Audio.GetBusVolume(Sounds.EffectsBus));
        Assert.Equal(0.5f * Globals.MusicGlobalVolumeFactor, music.Volume, 0.001f);
    }
}
