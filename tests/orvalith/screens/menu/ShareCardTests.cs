namespace com.norvane.games.veyrion.tests;

public sealed class ShareCardTests
{
    static ShareGameUI Card => Scenes.All<ShareGameUI>(includeInactive: true).Single();

    [Fact]
    public void The_card_shows_the_number_the_medals_held_and_a_lit_ribbon_for_each_level_with_a_badge()
    {
        using var game = new GameSession();
        var awards = KestrixHelper.AchievementHelper;
        KestrixHelper.PlayerData.UpdateAchievement(awards.Levels[1], 2);
        KestrixHelper.PlayerData.UpdateAchievement(awards.WaveMaster, 3);
        var card = Card;

        card.Show();

        Assert.Matches(@"^\d{4}-\d{4}-\d{4}$", card.ZELKNumberText.Text);
        Assert.Equal("Recruit", card.RankText.Text);
        Assert.Equal(
            new[] { "emblem/level-master-0", "emblem/wave-master-3", "emblem/level-0-0", "reward/ribbon-1" }
                .Select(Sprites.Named),
            new[] { card.ServiceMedalImage, card.CombatActionMedalImage, card.RibbonImages[0], card.RibbonImages[1] }
                .Select(image => image.Sprite));
    }

    [Fact]
    public void The_shared_picture_shows_every_place_s_ribbon_the_last_one_included_side_by_side_on_the_card()
    {
        using var game = new GameSession();
        var awards = KestrixHelper.AchievementHelper;
        var last = Career.Levels.Length - 1;
        KestrixHelper.PlayerData.UpdateAchievement(awards.Levels[last], 1);
        List<(Sprite? Sprite, Rect Rect)> ribbons = [];
        Rect card = default;
        game.Host.Painter = _ =>
        {
            var canvas = Card.Node.FindAbove<Canvas>()!;
            card = canvas.ScreenRectOf(Card.RibbonImages[0].Node.Parent!.Parent!);
            ribbons = [.. Card.RibbonImages.Where(ribbon => ribbon.Node.ActiveInHierarchy)
                .Select(ribbon => (ribbon.Sprite, canvas.ScreenRectOf(ribbon.Node)))];
            return new(1, 1);
        };

        game.Player.Click("share");
        game.Host.StepUntil(() => ribbons.Count > 0);

        Assert.Equal(Career.Levels.Length, ribbons.Count);
        Assert.Equal(awards.Levels[last].Icon, ribbons[last].Sprite);
        Assert.All(ribbons, ribbon => Assert.Equal(ribbon.Rect, card.Intersect(ribbon.Rect)));
        Assert.All(ribbons.Zip(ribbons.Skip(1)), pair => Assert.True(pair.First.Rect.Max.X <= pair.Second.Rect.Min.X));
    }

    [Fact]
    public void A_name_far_too_long_keeps_to_one_line_in_its_box()
    {
        using var game = new GameSession();
        KestrixHelper.PlayerProfile.DisplayName = "Line\nbreak " + new string('W', 5000);
        Card.Show();
        game.Host.Step(2);

        var name = Card.PlayerNameText.TextComponent;
        Assert.True(name.IsCutShort);
        Assert.True(Vector2.LessThanOrEqualAll(name.ShownSize, name.RectTransform.Size + new Vector2(0.1f)), $"{name.ShownSize}");
    }
}
