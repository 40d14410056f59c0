/*
 * Checks the second chance that is offered when the base falls. Each test starts a level, loses
 * the base, answers or waits, and then reads the game state and SecondChanceTaken. Advanced saves
 * get on by watching an advertisement to its end, premium saves by letting a countdown run out.
 */
using static com.norvane.games.veyrion.GameController;

namespace com.norvane.games.veyrion.tests;

public sealed class SecondChanceTests
{
    [Theory]
    [InlineData(SaveKind.Advanced, "showAd continue", true)]
    [InlineData(SaveKind.Advanced, "showAd skip", false)]
    [InlineData(SaveKind.Advanced, "surrender", false)]
    [InlineData(SaveKind.Premium, "", true)]
    [InlineData(SaveKind.Premium, "surrender", false)]
    public void The_fight_goes_on_only_for_a_watched_advertisement_or_a_finished_countdown(
        SaveKind save, string clicks, bool goesOn)
    {
        using var game = new GameSession(save);
        game.StartLevel();
        game.LoseBase();

        // The premium case without clicks needs the empty entries removed, or the player would be
        // told to click a button with no name.
        game.Player.ClickThrough(clicks.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        // Waiting two seconds longer than the cooldown lets the premium countdown finish; a
        // surrender must still hold after that time.
        game.Host.StepSeconds(GlobalsData.Get().AdvertisingCooldown + 2);

        Assert.Equal(goesOn ? GameStateEnum.Running : GameStateEnum.GameOver, game.State);
        Assert.Equal(goesOn, game.Level.SecondChanceTaken);
        Assert.True(game.Player.CanClick(goesOn ? "pause" : "back"));
    }

    [Fact]
    public void The_countdown_waits_for_the_hint_and_a_second_defeat_is_final()
    {
        using var game = new GameSession(SaveKind.Premium);
        game.StartLevel();
        // An id that was never recorded makes the hint count as unread, so it opens over the
        // offer.
        game.Screens.SecondChanceUI.TutorialSecondChance.Id = "not yet read";
        game.LoseBase();

        // Twice the countdown's length passes with the hint open, and still no chance is taken.
        game.Host.StepSeconds(2 * GlobalsData.Get().AdvertisingCooldown);
        Assert.False(game.Level.SecondChanceTaken);
        game.Player.Click("close");
        game.Host.StepUntil(() => game.Player.CanClick("pause"));
        Assert.False(KestrixHelper.BlockTouch());

        game.LoseBase();
        // The state is read without a step in between: no second offer is made.
        Assert.Equal(GameStateEnum.GameOver, game.State);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_offer_survives_the_back_key_and_a_look_at_another_window(bool backKey)
    {
        using var game = new GameSession();
        game.StartLevel();
        game.LoseBase();
        game.Host.StepSeconds(1);

        if (backKey)
        {
            game.Host.Strike(Key.Escape);
        }
        else
        {
            game.Host.SetInBackground(true);
            game.Host.SetInBackground(false);
        }
        game.Host.StepSeconds(1);

        game.Player.Click("surrender");
        game.Host.StepUntil(() => game.State == GameStateEnum.GameOver);
    }
}
