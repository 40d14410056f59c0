/*
 * Opens the career view in a running game and checks what it shows, what it shares and how it
 * reports a failure. Each test owns a GameSession, disposed at its end, and reaches the board
 * through the MainUIController singleton, so the session has to exist before Board is read.
 * Progress is stored before the view is opened; the widgets are read after the host has stepped.
 */
using com.norvane.tools.vexa;

namespace com.norvane.games.veyrion.tests;

public sealed class CareerBoardTests
{
    static CareerBoardUI Board => MainUIController.Singleton.MenuUI.CareerView;

    [Theory]
    [InlineData(SaveKind.Advanced)]
    [InlineData(SaveKind.Premium)]
    public void The_board_shows_what_the_player_holds(SaveKind save)
    {
        using var game = new GameSession(save);
        var ladders = KestrixHelper.AchievementHelper;
        KestrixHelper.PlayerData.UpdateAchievement(ladders.Levels[1], 2);
        KestrixHelper.PlayerData.UpdateAchievement(ladders.WaveMaster, 3);
        // The total score lands exactly on the step of rank level 2 once the factor is divided
        // out, so ladder/rank/2 also shows that meeting a step is enough.
        game.SubmitScore(LeaderboardNames.TotalScore, ladders.Rank.Levels[2].Step * KestrixHelper.TotalScoreFactor);
        game.Player.Click("showCareerView");
        game.Host.StepUntil(() => Board.Node.Active);

        Assert.Equal(
            ["ladder/rank/2", "ladder/waveMaster/3", "ladder/levelMaster/0"],
            [Board.RankText.LocaKey, Board.WaveMasterText.LocaKey, Board.LevelMasterText.LocaKey]);
        // Level 1 was given achievement step 2 and level 0 none, hence the endings 1-2 and 0-0.
        Assert.Equal(
            ["emblem/level-0-0", "emblem/level-1-2"],
            Board.LevelBadges[..2].Select(badge => badge.BadgeImage.Sprite!.Name));
        Assert.Equal(save == SaveKind.Premium, Board.PremiumImage.IsVisible);
    }

    [Fact]
    public void The_shared_picture_has_no_button_row_and_escape_closes_only_the_notice()
    {
        using var game = new GameSession();
        List<bool> rowShown = [];
        // The painter runs when the picture is taken, so it can note whether the button row is
        // visible at that moment. The single entry expected below also proves that one picture was
        // painted, not two.
        game.Host.Painter = _ =>
        {
            rowShown.Add(Board.BottomPanel.IsVisible);
            return new(1, 1);
        };
        game.Player.Click("showCareerView");
        game.Player.Click("share", Board.Node);
        game.Host.StepUntil(() => game.Player.CanClick("close"));
        // The key, like the pointer, finds the notice's button once it has been laid out.
        game.Host.StepSeconds(0.2f);
        game.Host.Strike(Key.Escape);
        game.Host.StepSeconds(1);
        Assert.Equal([false], rowShown);
        Assert.True(game.Player.CanClick("share", Board.Node));
    }

    [Fact]
    public void A_picture_that_cannot_be_saved_is_told_in_a_popup_and_its_cause_logged()
    {
        using var game = new GameSession();
        // A plain file on the folder's path makes writing a picture into that folder fail.
        File.WriteAllText(game.Host.PicturesFolder, "a file where the pictures folder should be");
        game.Player.Click("showCareerView");

        game.Player.Click("share", Board.Node);
        game.Host.StepUntil(() => game.Player.CanClick("confirm", VexaPopup.Singleton.Node));

        Assert.Equal("share/pictureNotSaved".Localize(), VexaPopup.Singleton.SingleButtonsLabel.Text);
        Assert.Contains(game.Host.LogEntries, entry =>
            entry.Level == LogLevel.Warning && entry.Message.Contains(game.Host.PicturesFolder, StringComparison.Ordinal));
        Assert.Equal("", game.Host.Clipboard);
        game.Player.Click("confirm", VexaPopup.Singleton.Node);
        Assert.True(game.Player.CanClick("share", Board.Node));
    }
}
