using System.Diagnostics;
using System.Runtime.InteropServices;
using com.norvane.games.veyrion;

namespace com.norvane.workbench.sound;

/// <summary>Synthesises every clip that the game's sound bank names and encodes it with oggenc.</summary>
sealed class SoundStep : IAssetStep
{
    public string Name => "sound";

    public void Run(string assetsFolder)
    {
        Dictionary<string, Func<Track>> recipes = new([
            .. Pieces.All, .. Ambiences.All, .. FieldEffects.All, .. AbilityEffects.All, .. ScreenEffects.All,
        ]);
        var clips = Sounds.Playlists.Select(playlist => (Name: playlist, Make: recipes[playlist]))
            .Concat(Sounds.Groups.SelectMany(group => group.Clips, (group, clip) => (Name: clip, Make: recipes[group.Name])))
            .ToDictionary(clip => $"{clip.Name}.ogg", clip => clip.Make);

        var folder = Directory.CreateDirectory(Path.Combine(assetsFolder, "sound"));
        clips.AsParallel().ForAll(clip =>
        {
            // The seed is all that tells one variation of a sound from the next.
            Chance.SeedWith(clip.Key);
            Encode(clip.Value(), Path.Combine(folder.FullName, clip.Key));
        });
        foreach (var stale in folder.GetFiles("*.ogg").Where(file => !clips.ContainsKey(file.Name)))
            stale.Delete();
    }

    static void Encode(Track track, string path)
    {
        var samples = MemoryMarshal.Cast<Vector2, float>(track.Frames).ToArray();
        if (samples.Length == 0 || !samples.All(sample => Math.Abs(sample) < 1))
            throw new InvalidDataException($"{path} is empty or clips.");

        // Raw input is taken for 16-bit stereo. A fixed serial number keeps an unchanged clip's file unchanged.
        string[] arguments =
            ["--quiet", "--raw", $"--raw-rate={Wave.Rate}", "--quality=4", "--serial=1", $"--output={path}", "-"];
        using var encoder = Process.Start(new ProcessStartInfo("oggenc", arguments) { RedirectStandardInput = true })!;
        using (var input = encoder.StandardInput.BaseStream)
            input.Write(MemoryMarshal.AsBytes<short>(Array.ConvertAll(samples, sample => (short)(sample * short.MaxValue))));
        encoder.WaitForExit();
        if (encoder.ExitCode != 0)
            throw new IOException($"oggenc could not write {path}.");
    }
}
