namespace com.norvane.games.veyrion;

// What the player hears and feels of the game's state: music fades, camera shake, and the developer's keys.
public sealed partial class GameController
{
    const float WeakestShakeThatVibrates = 3;

    int _countScreenshots;

    public _CameraShake CameraShake { get; set; } = null!;
    public PrefstoreFloatItem MusicVolumeItem { get; set; } = null!;

    /// <summary>Enables the developer's keys: S shakes the camera, F12 takes a screenshot.</summary>
    public bool DevMode { get; set; }

    public float MusicVolume => MusicVolumeItem.Value * Globals.MusicGlobalVolumeFactor;
    public float MusicSilentVolume => MusicVolumeItem.Value * Globals.MusicSilentVolumne;

    public void BeforeAd() => FadeMusic(0);

    public void AfterAd() => FadeMusic(MusicVolume);

    public void ShakeCamera(float intensity = 1)
    {
        CameraShake.Shake(
            count: Maths.Round(intensity * 5),
            amount: new(intensity / 10),
            distance: intensity / 10,
            speed: intensity * 50,
            decay: 1 / intensity);
        if (intensity > WeakestShakeThatVibrates)
            App.Vibrate();
    }

    /// <summary>A boss arrives unannounced, so this does nothing.</summary>
    public void BossIncomingAnimation(Action callback) { }

    /// <summary>Each level keeps the colours of its scenery, so this does nothing.</summary>
    public void BackgroundColorGrading(int value, float time) { }

    static void SaveScreenshot(string fileName)
    {
        Directory.CreateDirectory(App.PicturesFolder);
        File.WriteAllBytes(Path.Combine(App.PicturesFolder, fileName), Picture.OfScreen().EncodePng());
    }

    void FadeMusic(float volume) => Audio.FadePlaylist(Globals.MusicPlaylist, volume, Globals.MusicFadeDuration);

    void ServeDeveloperKeys()
    {
        if (Input.WasPressed(Key.S))
            ShakeCamera();
        if (Input.WasPressed(Key.F12))
            SaveScreenshot($"Orvalith{_countScreenshots++}.png");
    }
}
