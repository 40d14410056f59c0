/*
 * Checks the choice of special abilities before a level: how many cards may be taken, when a
 * placard is offered for more, and when the start button appears. Each test opens its own
 * GameSession, and the Choice and Cards shortcuts read the screen of that session through the
 * controller's singleton. They are therefore usable only after the session has been made.
 */
namespace com.norvane.games.veyrion.tests;

public sealed class AbilityChoiceTests
{
    /// <summary>
    /// Also the index into Career.Levels, as the last test uses it.
    /// </summary>
    const int LevelWithAllAbilities = 7;

    static SelectSpecialAbilitiesUI Choice => MainUIController.Singleton.SelectSpecialAbilitiesUI;
    static List<SelectSpecialAbilityPanelUI> Cards => Choice.SpecialAbilityPanels;

    [Fact]
    public void A_second_card_is_kept_only_for_a_placard_and_then_all_three_must_be_chosen()
    {
        using var game = new GameSession();
        game.OpenLevel(LevelWithAllAbilities);
        Assert.False(Choice.StartButton.Node.Active);
        game.Player.Click(Cards[0].SelectedButton);
        Assert.True(Choice.StartButton.Node.Active && Choice.GetMoreButton.Node.Active);

        // The second card brings up the offer; cancelling it has to release the card again.
        game.Player.Click(Cards[2].SelectedButton);
        game.Player.Click("cancel");
        game.Host.StepUntil(() => game.Player.CanClick("start"));
        Assert.False(Cards[2].Selected);

        game.Player.Click(Cards[2].SelectedButton);
        game.Player.Click("showAd");
        game.Player.Click("continue");
        // The offer shows once more as the screen is uncovered; a click on it then must not bring a second placard.
        game.Player.Click("showAd");
        game.Host.StepUntil(() => game.Player.CanClick("select"));
        // The card is now kept, but start is hidden again: after the placard two cards are not
        // enough, and no further offer is made.
        Assert.Equal(
            (2, false, false),
            (Choice.SelectionsCount, Choice.StartButton.Node.Active, Choice.GetMoreButton.Node.Active));

        game.Player.Click(Cards[4].SelectedButton);
        game.Player.Click("start");
        Assert.Equal([Cards[0].Data, Cards[2].Data, Cards[4].Data], game.Level.AvailableSpecialAbilities.Keys);
        game.Host.StepUntil(() => game.State == GameController.GameStateEnum.RunningCooldown);
    }

    [Theory]
    [InlineData("English")]
    [InlineData("German")]
    public void The_offer_names_how_many_abilities_start_then_asks_for(string language)
    {
        using var game = new GameSession(prepare: host => host.SystemLanguage = language);
        game.OpenLevel(LevelWithAllAbilities);
        game.Player.Click(Cards[0].SelectedButton);
        game.Player.Click(Cards[1].SelectedButton);
        game.Host.StepUntil(() => game.Player.CanClick("showAd"));
        // The words are read before the click, while the offer is still on screen.
        var words = Choice.GetMorePanel.Node.AllBelow<TextWidget>().Select(text => text.Text).ToList();

        game.Player.ClickThrough("showAd", "continue");
        game.Host.StepUntil(() => game.Player.CanClick("select"));
        var needed = Cards.Count;
        // Counts by trying how many cards start asks for. With two chosen after the placard, the
        // loop clicks the third card (index 2), sets needed to 3 and stops once start can be
        // clicked. This works because the chosen cards are the first ones in the list.
        for (var chosen = Choice.SelectionsCount; !game.Player.CanClick("start"); chosen++)
        {
            Assert.True(chosen < Cards.Count);
            game.Player.Click(Cards[chosen].SelectedButton);
            needed = chosen + 1;
        }
        // The blanks around the number keep a 3 from matching within 13.
        Assert.Contains(words, text => text.Contains($" {needed} "));
    }

    [Fact]
    public void Premium_takes_three_without_an_offer_and_can_swap_them()
    {
        using var game = new GameSession(SaveKind.Premium);
        game.OpenLevel(LevelWithAllAbilities);
        Assert.Equal("Choose 3 more", Choice.FreeSelectionsText.Text);
        foreach (var card in Cards.Take(3))
            game.Player.Click(card.SelectedButton);
        // With three taken the level can start, and a fourth card cannot be selected until one is
        // given back.
        Assert.Equal(
            (true, false, false),
            (game.Player.CanClick("start"), game.Player.CanClick("getMore"), game.Player.CanClick("select", Cards[3].Node)));

        // A click on a chosen card gives it back, which frees the place for the fourth.
        game.Player.Click(Cards[0].SelectedButton);
        game.Player.Click(Cards[3].SelectedButton);
        Assert.Equal([false, true, true, true, false], Cards.Select(card => card.Selected));
    }

    [Fact]
    public void A_level_with_fewer_abilities_than_the_allowance_can_still_be_started()
    {
        using var game = new GameSession(SaveKind.Premium);
        var level = Career.Levels[LevelWithAllAbilities];
        // Cut to two before the level is started, one fewer than the three that premium allows, so
        // waiting for a full choice would never end.
        level.SpecialAbilities = level.SpecialAbilities[..2];
        game.StartLevel(LevelWithAllAbilities);
        Assert.Equal(2, game.Level.AvailableSpecialAbilities.Count);
    }
}
