using System.Runtime.Versioning;

namespace com.norvane.engine.tests;

/// <summary>Saves found in states made at random: each start goes on, and keeps to what the save allows.</summary>
[SupportedOSPlatform("linux")]
public sealed class FoundSaveTests
{
    const int Cases = 40;

    [Fact]
    public void Every_start_goes_on_whatever_state_the_save_is_found_in()
    {
        if (!OperatingSystem.IsLinux())
            return;
        List<string> misses = [];
        foreach (var seed in Enumerable.Range(1, Cases))
        {
            using var folder = new TemporaryFolder();
            var found = new FoundSave(seed);
            var scene = found.Lay(folder.PathOf("data"), folder.PathOf("outside"), [PreferenceStore.Schema]);
            List<Notice> notices = [];
            try
            {
                var (isOnDisk, wave, late) = OrdinaryUser.Run(() =>
                {
                    using var save = SaveFile.Open(scene.SavePath, notices.Add, [PreferenceStore.Schema]);
                    PreferenceStore.Open(save);
                    var read = (save.IsOnDisk, PreferenceStore.GetInt(FoundSave.Wave), PreferenceStore.GetInt(FoundSave.Late));
                    PreferenceStore.SetInt("starts", 1);
                    return read;
                });
                misses.AddRange(scene.Misses(notices, isOnDisk, wave, late).Select(miss => $"{found}: {miss}"));
            }
            catch (Exception error)
            {
                misses.Add($"{found}: {error.GetType().Name}: {error.Message}");
            }
            finally
            {
                OrdinaryUser.Release(folder.Root);
            }
        }
        Assert.True(misses.Count == 0, string.Join('\n', misses));
    }
}
