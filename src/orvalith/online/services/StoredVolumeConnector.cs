/*
 * Pairs each bus or playlist with a stored item, sets its starting volume on the first frame and
 * then subscribes to that item. A bus takes a changed volume as it is, while a playlist goes
 * through FadeTo.
 */
namespace com.norvane.games.veyrion;

/// <summary>Applies the player's stored volumes to the buses and the playlists, and follows every change of them.</summary>
public sealed class StoredVolumeConnector : Component
{
    public BusVolume[] BusVolumnes = [];
    public PLaylistControllerVolume[] PlaylistControllerVolumes = [];

    protected override void FirstFrameHook()
    {
        foreach (var (bus, item) in BusVolumnes)
        {
            Audio.SetBusVolume(bus, item.Value);
            item.OnValueChanged.AddRetroactive(volume => Audio.SetBusVolume(bus, volume));
        }
        foreach (var (controller, item) in PlaylistControllerVolumes)
        {
            // The duration of 0 leaves out the gradual fade that later changes get.
            Audio.FadePlaylist(controller.Name, item.Value, 0);
            item.OnValueChanged.Add(volume => FadeTo(controller, volume));
        }
    }

    static void FadeTo(PlaylistController controller, float volume)
    {
        // Read at each change rather than kept. A volume of 0.5 with a factor of 0.8 fades to 0.4.
        var globals = GlobalsData.Get();
        Audio.FadePlaylist(controller.Name, volume * globals.MusicGlobalVolumeFactor, globals.MusicFadeDuration);
    }

    public sealed record BusVolume(string BusName, PrefstoreFloatItem BusVolumeItem);

    public sealed record PLaylistControllerVolume(PlaylistController Controller, PrefstoreFloatItem PrefstoreItem);
}
