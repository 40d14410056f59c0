/*
 * Plays on a sample save under a foreign culture and time zone, then opens the result at home and
 * compares it with a match played at home throughout. Visit is the single way into the game: it
 * switches the process's culture and zone, runs the game on a folder, and puts both back. As these
 * settings belong to the process or its thread, two visits must not overlap.
 */
using System.Globalization;
using com.norvane.testing;

namespace com.norvane.workbench;

/// <summary>In another locale and zone the same save loads, a seeded match ends alike, and its save loads at home.</summary>
sealed record Abroad(SampleSave Sample, string Locale, int HoursAhead) : Ordeal
{
    const int Westmost = -12, Eastmost = 14;
    const int Waves = 2;

    /// <summary>
    /// The locales take turns by the hour, so -11 gets the second and -10 the third. With all three
    /// at both ends, 27 zones make 31 ordeals for a sample.
    /// </summary>
    static readonly string[] Locales = ["de-DE", "tr-TR", "ar-SA"];
    /// <summary>
    /// Filled by the first ordeal that gets this far and reused by later ones, which then skip the
    /// match at home.
    /// </summary>
    static Progress? _outcomeAtHome;

    public override string Kind => "locale and time zone";
    public override string Name => $"{Locale} at {HoursAhead:+0;-0} hours";

    /// <summary>Every zone under one of the locales, and the outermost two under all.</summary>
    public static IEnumerable<Abroad> AllFor(SampleSave sample) =>
        from hours in Enumerable.Range(Westmost, Eastmost - Westmost + 1)
        from locale in hours is Westmost or Eastmost ? Locales : [Locales[(hours - Westmost) % Locales.Length]]
        select new Abroad(sample, locale, hours);

    protected override IEnumerable<string> Misses(string folder)
    {
        var home = this with { Locale = "", HoursAhead = 0 };
        List<string> misses = [];
        Sample.CopyTo(folder);
        Visit(folder, game =>
        {
            misses.AddRange(Sample.Progress.Losses());
            PlayMatch(game);
        });

        _outcomeAtHome ??= home.Outcome();
        // Opens the folder that the match abroad has written to, so one comparison covers both how
        // the match ended and whether its save can be read here.
        home.Visit(folder, _ => misses.AddRange(_outcomeAtHome.Losses().Select(loss => $"after the match, {loss}")));
        return misses;
    }

    static void PlayMatch(GameSession game)
    {
        game.StartLevel();
        game.Player.PlayUntil(() => game.Level.CurrentWave > Waves, withinSeconds: 600);
    }

    /// <summary>
    /// The progress is read in a second visit, after the game has been closed and opened again, so
    /// it has passed through the disk like the save from abroad.
    /// </summary>
    Progress Outcome()
    {
        using var folder = new TemporaryFolder();
        Progress outcome = [];
        Sample.CopyTo(folder.Root);
        Visit(folder.Root, PlayMatch);
        Visit(folder.Root, _ => outcome = Progress.Read());
        return outcome;
    }

    void Visit(string folder, Action<GameSession> fromTheMenu)
    {
        var (culture, zone) = (CultureInfo.CurrentCulture, Environment.GetEnvironmentVariable("TZ"));
        try
        {
            // The names of these zones count the hours the other way round.
            Settle(CultureInfo.GetCultureInfo(Locale), FormattableString.Invariant($"Etc/GMT{-HoursAhead:+0;-0}"));
            // Five hours ahead becomes Etc/GMT-5, whose offset must read as 5. Where the system
            // ignores the variable, the ordeal stops here instead of passing in the wrong zone.
            if (TimeZoneInfo.Local.BaseUtcOffset.TotalHours != HoursAhead)
                throw new PlatformNotSupportedException("The time zone cannot be set here.");
            using var run = new GameOnDisk(folder, prepare: host => host.Time.Zone = TimeZoneInfo.Local);
            run.Game.ReachMenu();
            fromTheMenu(run.Game);
        }
        finally
        {
            Settle(culture, zone);
        }
    }

    static void Settle(CultureInfo culture, string? zone)
    {
        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = culture;
        Environment.SetEnvironmentVariable("TZ", zone);
        // The runtime keeps the local zone once it has read it, and would not notice the changed
        // variable without this.
        TimeZoneInfo.ClearCachedData();
    }
}
