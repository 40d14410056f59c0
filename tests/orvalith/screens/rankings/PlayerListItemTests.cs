/*
 * Checks that a row given its texts between being added and its first frame still has them after
 * that frame, so start-up must not overwrite them.
 */
namespace com.norvane.games.veyrion.tests;

public sealed class PlayerListItemTests
{
    [Fact]
    public void A_row_filled_before_its_first_frame_keeps_its_rank_name_and_score()
    {
        using var host = new WindowlessHost();
        var row = host.Add(new PlayerListItem { RankText = new(), DisplayName = new(), ScoreText = new() });
        row.Set(new(), "12", "Kilo42", "3400");
        host.Step();
        Assert.Equal(["12", "Kilo42", "3400"], [row.RankText.Text, row.DisplayName.Text, row.ScoreText.Text]);
    }
}
