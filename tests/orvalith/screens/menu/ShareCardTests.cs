/*
 * Checks the share card in a running game, once by showing it directly and once inside the picture
 * that a share click produces. Both ways need the same order: start a GameSession, change
 * achievements or the name through the KestrixHelper statics, and only then have the card shown,
 * because the assertions compare it with the changed data. The layout checks work on measured
 * screen rectangles and text sizes rather than on pixels.
 */
namespace com.norvane.games.veyrion.tests;

public sealed class ShareCardTests
{
    /// <summary>
    /// Looks the card up anew on every use and includes inactive nodes, since the card may still be
    /// hidden. Single makes a missing or second card fail the test.
    /// </summary>
    static ShareGameUI Card => Scenes.All<ShareGameUI>(includeInactive: true).Single();

    [Fact]
    public void The_card_shows_the_number_the_medals_held_and_a_lit_ribbon_for_each_level_with_a_badge()
    {
        using var game = new GameSession();
        var awards = KestrixHelper.AchievementHelper;
        // Badge level 2 at place 1 should light ribbon 1, while place 0 stays without a badge and
        // keeps its level-0-0 emblem.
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

    // The last place has no ribbon on the card, even once its badge is won; the others fill the card's width between them.
    [Fact]
    public void The_shared_picture_shows_a_ribbon_for_every_place_but_the_last_side_by_side_across_the_card()
    {
        using var game = new GameSession();
        var awards = KestrixHelper.AchievementHelper;
        var last = Career.Levels.Length - 1;
        KestrixHelper.PlayerData.UpdateAchievement(awards.Levels[0], 1);
        KestrixHelper.PlayerData.UpdateAchievement(awards.Levels[last], 1);
        List<(Sprite? Sprite, Rect Rect)> ribbons = [];
        Rect card = default;
        // The rectangles are taken inside the painter, the moment the picture is made, and the
        // list stays empty until then. That is what StepUntil waits for below.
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

        // Place 0 has its badge, so its ribbon is the badge's own icon. The other places expect
        // the icon of their first level. Take(last) leaves out the last place although its badge
        // was won too.
        Assert.Equal(
            awards.Levels.Take(last).Select((badge, level) => level == 0 ? badge.Icon : badge.KestrixLevels[0].Icon),
            ribbons.Select(ribbon => ribbon.Sprite));
        // A rectangle equals its intersection with the card only if it lies wholly inside.
        Assert.All(ribbons, ribbon => Assert.Equal(ribbon.Rect, card.Intersect(ribbon.Rect)));
        Assert.All(ribbons.Zip(ribbons.Skip(1)), pair => Assert.True(pair.First.Rect.Max.X <= pair.Second.Rect.Min.X));
        Assert.InRange((ribbons[^1].Rect.Max.X - ribbons[0].Rect.Min.X) / card.Width, 0.9f, 1);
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
