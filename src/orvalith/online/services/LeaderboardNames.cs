/*
 * Joins a board's base name and a level index with an underscore, so level 3 gives Highscore_3,
 * spelt alike under any culture setting.
 */
using static System.FormattableString;

namespace com.norvane.games.veyrion;

/// <summary>The local names of the game's leaderboards.</summary>
public static class LeaderboardNames
{
    public const string TotalScore = "TotalScore";
    public const string Highscore = "Highscore";
    public const string Wave = "Wave";

    public static string HighscoreOf(int levelIndex) => Invariant($"{Highscore}_{levelIndex}");

    public static string WaveOf(int levelIndex) => Invariant($"{Wave}_{levelIndex}");
}
