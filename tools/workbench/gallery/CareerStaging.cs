/*
 * Fills a session with a half-finished career, level by level and then in total, before the map
 * and menu exhibits open their views.
 */
using com.norvane.games.veyrion;
using com.norvane.testing;

namespace com.norvane.workbench;

static class CareerStaging
{
    /// <summary>Some way into the career, with a different number of stars from place to place.</summary>
    public static void AdvanceCareer(this GameSession game)
    {
        foreach (var level in game.Controller.Globals.LevelStartDatas)
        {
            // Integer division takes off one star every two levels and Max keeps at least one:
            // indexes 0 and 1 give 3, 2 and 3 give 2, higher ones 1.
            var (index, stars) = (level.LevelIndex, Math.Max(1, 3 - level.LevelIndex / 2));
            game.SubmitScore(LeaderboardNames.HighscoreOf(index), 14_350 - 1_470 * index);
            // Stars count from 1 but the array from 0, hence the - 1.
            game.SubmitScore(LeaderboardNames.WaveOf(index), level.NeededWaveForStars[stars - 1] + 1);
            KestrixHelper.PlayerData.UpdateAchievement(KestrixHelper.AchievementHelper.Levels[index], stars);
        }
        KestrixHelper.PlayerData.UpdateAchievement(KestrixHelper.AchievementHelper.WaveMaster, 4);
        KestrixHelper.PlayerData.UpdateAchievement(KestrixHelper.AchievementHelper.LevelMaster, 3);
        game.SubmitScore(LeaderboardNames.TotalScore, 342_180);
        game.SubmitScore(LeaderboardNames.Highscore, KestrixHelper.Highscore);
        game.SubmitScore(LeaderboardNames.Wave, 17);
        game.Screens.MenuUI.Refresh();
    }
}
