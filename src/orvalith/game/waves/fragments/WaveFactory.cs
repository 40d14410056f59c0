/*
 * Turns loaded tables into fragments and picks from them at random to build waves.
 * LoadWavesFromGSheets hands the replies to Parse, which replaces the whole fragment list;
 * CreateWaveData then draws from that list through AddAny. Until a load has delivered fragments, a
 * requested wave comes back empty with an error logged.
 */
using System.Globalization;
using static com.norvane.tools.gsheets.GSheetsConnector;

namespace com.norvane.games.veyrion;

/// <summary>Composes waves from prepared fragments whose difficulties add up to the wave's number.</summary>
public sealed partial class WaveFactory : Component
{
    const string ConfigId = "waves";
    const string LoadFailure = "Error loading wave data from gsheets";

    List<WaveFragment> _waveFragments = [];

    public static WaveFactory Singleton { get; private set; } = null!;

    public PromiseAction<SourceTypeEnum> LoadWavesFromGSheets(SourceTypeEnum preferredSource)
    {
        if (GSheetsConnector.Singleton.GetConfig(ConfigId) is { } entry)
            return SheetLoading.Load(entry.Config, preferredSource, Parse, _ => LoadFailure, PlayableRange);

        Log.Error(LoadFailure);
        return PromiseAction<SourceTypeEnum>.Rejected(new(LoadFailure));
    }

    public WaveData CreateWaveData(int requestedWaveDifficulty)
    {
        var wave = new WaveData();
        // A boss of exactly the requested difficulty makes up the wave alone. With several of
        // them, the first in the list is taken.
        if (_waveFragments.Find(fragment => fragment.Boss && fragment.Difficulty == requestedWaveDifficulty) is { } boss)
        {
            wave.WaveFragments.Add(boss);
            return wave;
        }

        // Halving gives a mix of strong and weak fragments: a request for 10 tries 5, 2 and 1,
        // which add up to 8. The shares always stay below the request, and one without a matching
        // fragment is left to the filling below.
        for (var share = requestedWaveDifficulty / 2; share >= 1; share /= 2)
            AddAny(wave, fragment => !fragment.Boss && fragment.Difficulty == share);

        // Bosses may fill the gap too, but only up to half the request: at 10, none above 5, even
        // if all 10 points are still open. At 1 the limit is 0, which rules them out.
        var strongestBoss = requestedWaveDifficulty / 2;
        while (requestedWaveDifficulty - wave.Difficulty is var open and > 0)
        {
            // Each fragment has a difficulty of at least 1 and fits the open rest, so the loop
            // ends without overshooting. If none fits, the wave stays weaker than requested.
            if (!AddAny(wave, fragment => fragment.Difficulty <= (fragment.Boss ? Math.Min(open, strongestBoss) : open)))
            {
                Log.Error($"No Wavefragment found with max difficulty {open}");
                break;
            }
        }
        return wave;
    }

    static PlayableRows.Range? PlayableRange(string table, string column) => column switch
    {
        nameof(WaveFragmentSpawn.Number) => new(0, 100),
        nameof(WaveFragmentSpawn.Duration) or nameof(WaveFragmentSpawn.Delay) => new(0, 600),
        _ => null,
    };

    protected override void CreationHook() => SceneSlots.Fill(this, value => Singleton = value);

    // A table is named "difficulty_variant". A difficulty below 1 would never fill a wave.
    static WaveFragment? FragmentOf(Table table) =>
        table.Name.Split('_') is [var first, var variant, ..]
        && int.TryParse(first, CultureInfo.InvariantCulture, out var difficulty) && difficulty >= 1
        && SheetLoading.RowsOf<WaveFragmentSpawn>(table) is { } rows
            ? new() { Difficulty = difficulty, Variant = variant, Spawns = [.. rows.Where(row => row.Initialize())] }
            : null;

    /// <summary>
    /// Only the last reply with a usable fragment counts; replies are not merged. If none has one,
    /// the list becomes empty, and earlier fragments are gone too.
    /// </summary>
    void Parse(CallbackData[] replies) => _waveFragments = replies
        .Select(reply => reply.Select(FragmentOf).OfType<WaveFragment>().ToList())
        .LastOrDefault(fragments => fragments.Count > 0, []);

    bool AddAny(WaveData wave, Predicate<WaveFragment> fits)
    {
        if (CollectionTools.GetRandomElement(_waveFragments.FindAll(fits)) is not { } fragment)
            return false;

        wave.WaveFragments.Add(fragment);
        return true;
    }
}
