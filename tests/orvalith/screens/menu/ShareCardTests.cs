namespace com.norvane.games.veyrion.tests;

public sealed class ShareCardTests
{
    [Fact]
    public void The_card_shows_the_number_the_medals_held_and_a_lit_ribbon_for_each_level_with_a_badge()
    {
        using var game = new GameSession();
        var awards = KestrixHelper.AchievementHelper;
        KestrixHelper.PlayerData.UpdateAchievement(awards.Levels[1], 2);
        KestrixHelper.PlayerData.UpdateAchievement(awards.WaveMaster, 3);
        var card = Scenes.All<ShareGameUI>(includeInactive: true).Single();

        card.Show();

        Assert.Matches(@"^\d{4}-\d{4}-\d{4}$", card.ZELKNumberText.Text);
        Assert.Equal("Recruit", card.RankText.Text);
        Assert.Equal(
            new[] { "emblem/level-master-0", "emblem/wave-master-3", "emblem/level-0-0", "reward/ribbon-1" }
                .Select(Sprites.Named),
            new[] { card.ServiceMedalImage, card.CombatActionMedalImage, card.RibbonImages[0], card.RibbonImages[1] }
                .Select(image => image.Sprite));
    }
}
