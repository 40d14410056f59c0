/*
 * Fills the backend tables with accounts whose ids, numbers and scores are computed from their
 * place and the count, so that a test can work out what a rival should show without reading the
 * database.
 */
using com.norvane.games.veyrion;

namespace com.norvane.testing;

/// <summary>Other players' accounts, written straight into the local backend. The first has the best scores.</summary>
public static class Rivals
{
    const int ScoreStep = 1000;

    /// <summary>
    /// The multiplier is odd and the mask clears only the sign bit, so distinct places get distinct
    /// ids.
    /// </summary>
    public static string IdOf(int place) => $"{place * 0x9E3779B97F4A7C1L & long.MaxValue:X16}";

    public static string NumberOf(int place) => $"{555_500_000_000 + place}";

    public static int HighscoreOf(int place, int count) => (count - place) * ScoreStep;

    /// <param name="nameOf">A rival's display name by place; null for none.</param>
    public static void Add(SaveFile save, int count, Func<int, string?>? nameOf = null)
    {
        for (var place = 0; place < count; place++)
        {
            // With 10 rivals, place 6 totals 4000 * 4 but place 7 totals 3000 * 16, so the order
            // by total score differs from that by highscore.
            var (id, highscore) = (IdOf(place), HighscoreOf(place, count));
            save.Execute(
                "INSERT INTO backend_account (id, display_name, number) VALUES ($1, $2, $3)",
                id, nameOf?.Invoke(place), NumberOf(place));
            (string Name, int Value)[] scores =
            [
                (LeaderboardNames.Highscore, highscore),
                (LeaderboardNames.TotalScore, highscore * (16 - place % 7 * 2)),
                (LeaderboardNames.Wave, 3 + 20 * (count - place) / count),
            ];
            foreach (var (name, value) in scores)
                save.Execute("INSERT INTO backend_score VALUES ($1, 0, $2, $3)", name, id, value);
        }
    }
}
