/*
 * Checks the picker that a swipe up opens during a wave, mainly by what it does to the time scale:
 * 0.2 while it is open, 0 while an ability is explained and 1 after closing. Open brings it up
 * from the running wave that the base class prepares. The last two tests make a pause and a defeat
 * interrupt it, where closing must not set time going again.
 */
using static com.norvane.games.veyrion.GameController;

namespace com.norvane.games.veyrion.tests;

public class PickerTests : FirstWaveTest
{
    ActivateSpecialAbilityUI Picker => Game.Screens.ActivateSpecialAbilityUI;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_picker_slows_the_wave_shows_every_slot_and_closes_without_cost(bool byBackKey)
    {
        // Gives the three slots three different states: the time bomb is in stock, the random bomb
        // has a count of 0 and shows as used, and the third was never handed out and shows as
        // unavailable.
        Level.AddSpecialAbility(Abilities.RandomBomb, 0);
        Open();
        Assert.Equal(0.2f, TimeScale);
        Assert.Equal(
            [(true, false, false), (false, true, false), (false, false, true)],
            Picker.Node.AllBelow<ActivateSpecialAbilityPanelUI>().Select(entry =>
                (Player.CanClick(entry.SelectButton), entry.UsedIcon.IsVisible, entry.UnavailableIcon.IsVisible)));

        if (byBackKey)
            Host.Strike(Key.Escape);
        else
            Player.Click("close");
        Host.StepUntil(() => !Picker.Node.Active);
        // The time bomb's count is still 1, so looking without choosing spends nothing.
        Assert.Equal((GameStateEnum.Running, 1f, 1), (Game.State, TimeScale, Level.AvailableSpecialAbilities[Abilities.TimeBomb]));
    }

    [Fact]
    public void An_ability_is_explained_before_its_first_use_only()
    {
        Open();
        Player.Click("select");
        // Choosing does not start the ability yet. It begins only when the explanation is closed,
        // and time stands still until then.
        Assert.Equal((0f, false), (TimeScale, Level.HasActiveSpecialAbilities));
        Assert.Equal("TIME BOMB", Picker.HintPopup.HeaderText.Text);
        Player.Click("close");
        Assert.Equal((1f, true), (TimeScale, Level.HasActiveSpecialAbilities));

        Player.PlayUntil(() => !Level.HasActiveSpecialAbilities);
        // The first use spent the only time bomb, so another is needed before it can be chosen
        // again.
        Level.AddSpecialAbility(Abilities.TimeBomb, 1);
        Open();
        Player.Click("select");
        Assert.Equal((1f, true), (TimeScale, Level.HasActiveSpecialAbilities));
    }

    [Fact]
    public void A_pause_closes_the_picker_and_time_stays_stopped()
    {
        Open();
        // Going to the background pauses the game, and coming back does not resume it.
        Host.SetInBackground(true);
        Host.SetInBackground(false);

        Assert.Equal((GameStateEnum.GamePaused, 0f, false), (Game.State, TimeScale, Picker.Node.Active));
    }

    [Fact]
    public void A_defeat_closes_the_picker_and_time_stays_stopped()
    {
        Open();
        Level.DevDestroyAllProperties();
        Host.Step(3);

        Assert.Equal((0f, false), (TimeScale, Picker.Node.Active));
    }

    /// <summary>
    /// Waits until an entry can be clicked, so the tests meet the picker ready for use.
    /// </summary>
    void Open()
    {
        Player.SwipeUp();
        Host.StepUntil(() => Player.CanClick("select"));
    }
}
