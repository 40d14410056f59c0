using static com.norvane.games.veyrion.KestrixAchievementData;

namespace com.norvane.games.veyrion;

// The player's own scores, and the ranks that they earn.
public sealed partial class KestrixHelper
{
    public static int TotalScoreFactor => Globals.TotalScoreFactor;
    public static int MaxWave => LocalScores.GetScore(LeaderboardNames.Wave);
    public static int TotalScore => LocalScores.GetScore(LeaderboardNames.TotalScore);
    public static int TotalScoreBeforeScoreUpdate => LocalScores.GetScore(LeaderboardNames.TotalScore, beforeScoreUpdate: true);

    /// <summary>The sum of the unlocked levels' highscores, up to the first level that has none.</summary>
    public static int Highscore => Scores.Sum(
        UnlockedLevels.TakeWhile(level => LocalScores.HasScore(LeaderboardNames.HighscoreOf(level))).Select(GetLevelScores));

    public static KestrixAchievementLevel? CurrentRank => GetRankForTotalScore(TotalScore);

    /// <summary>The text key of the current rank's name.</summary>
    public static string CurrentRankKey =>
        $"{AchievementHelper.Rank.LocaName}/{Array.IndexOf(AchievementHelper.Rank.KestrixLevels, CurrentRank)}";

    /// <summary>Null at the top of the ladder.</summary>
    public static KestrixAchievementLevel? NextRank => Ranks.FirstOrDefault(rank => rank.Step > RankStepOf(TotalScore));

    static LocalLeaderboardService LocalScores => GameController.LeaderboardService;

    static IEnumerable<KestrixAchievementLevel> Ranks => AchievementHelper.Rank.KestrixLevels.OrderBy(rank => rank.Step);

    public static int GetLevelMaxWave(int levelIndex) => LocalScores.GetScore(LeaderboardNames.WaveOf(levelIndex));

    public static int GetLevelScores(int levelIndex) => LocalScores.GetScore(LeaderboardNames.HighscoreOf(levelIndex));

    public static void SubmitScores() => GameService.SubmitScores(CurrentLevel.Statistics, CurrentLevel.WaveScore);

    /// <summary>Null below the ladder's first step.</summary>
    public static KestrixAchievementLevel? GetRankForTotalScore(int totalScore) =>
        Ranks.LastOrDefault(rank => rank.Step <= RankStepOf(totalScore));

    /// <summary>The wave-master level for surviving so many waves; null below the ladder's first step.</summary>
    public static BaseAchievementData.AchievementLevel? GetWaveAchievement(int waves) =>
        AchievementHelper.WaveMaster.Levels.Where(level => level.Step <= waves).MaxBy(level => level.Step);

    /// <summary>The rank ladder's step for a total score.</summary>
    public static int RankStepOf(int totalScore) => TotalScoreFactor == 0 ? 0 : totalScore / TotalScoreFactor;
}
