using System.Runtime.Versioning;
using Xunit.Abstractions;

namespace com.norvane.engine.tests;

/// <summary>Saves found in states made at random: each start goes on, and keeps to what the save allows.</summary>
[SupportedOSPlatform("linux")]
public sealed class FoundSaveTests(ITestOutputHelper output)
{
    const int Cases = 100;

    [Fact]
    public void Every_start_goes_on_whatever_state_the_save_is_found_in()
    {
        if (!OperatingSystem.IsLinux())
            return;
        List<string> misses = [];
        var saves = Enumerable.Range(1, Cases).Select(seed => new FoundSave(seed)).ToList();
        foreach (var found in saves)
        {
            using var folder = new TemporaryFolder();
            var scene = found.Lay(found.DataIn(folder.Root), folder.PathOf("outside"), [PreferenceStore.Schema]);
            List<Notice> notices = [];
            try
            {
                var (isOnDisk, wave, late) = OrdinaryUser.Run(() =>
                {
                    using var save = SaveFile.Open(scene.SavePath, notices.Add, [PreferenceStore.Schema], FoundSave.PlayerQuery);
                    PreferenceStore.Open(save);
                    var (wave, late) = (PreferenceStore.GetInt(FoundSave.Wave), PreferenceStore.GetInt(FoundSave.Late));
                    PreferenceStore.SetInt("starts", 1);

                    // The game writes again what it found, and takes away what it no longer needs.
                    PreferenceStore.SetInt(FoundSave.Wave, wave + 1);
                    PreferenceStore.Delete(FoundSave.Late);
                    return (save.IsOnDisk, wave, late);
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
        var tally = FoundSave.Tally(saves).ToList();
        tally.ForEach(output.WriteLine);
        Assert.True(misses.Count == 0, string.Join('\n', [.. misses, .. tally]));

        // Each journal, each place and each mode of the folder is among the states tried.
        Assert.All(FoundSave.JournalKinds, kind => Assert.Contains(saves, save => save.Journal == kind));
        Assert.Equal(5, saves.Select(save => save.Place).Distinct().Count());
        Assert.Equal(7, saves.Select(save => save.FolderMode).Distinct().Count());
    }
}
