/*
 * Checks the settings page by using its controls and then reading the stored values, the widgets
 * and the effects in the game. The constructor opens the page for each test, and Open is called
 * again after a restart, which leaves the game outside the page. The tests cover the options,
 * signing out and in again, and resetting the tutorial.
 */
using com.norvane.tools.vexa;

namespace com.norvane.games.veyrion.tests;

public sealed class SettingsTests : GameTest
{
    public SettingsTests() => Open();

    SettingsUIController Settings => Screens.MenuUI.SettingsView;

    [Fact]
    public void Every_option_takes_effect_and_survives_a_restart()
    {
        foreach (var slider in Settings.Node.AllBelow<SliderAdapter>().ToArray())
        {
            var rect = slider.Node.FindAbove<Canvas>()!.ScreenRectOf(slider.Node);
            // Drags from the middle a quarter of the width to the left, so a slider from 0 to 1
            // ends near 0.25, inside the range of 0.2 to 0.3 checked below.
            Host.Drag(rect.Center, rect.Center - new Vector2(rect.Size.X / 4, 0));
        }
        foreach (var option in Settings.Node.AllBelow<ToggleAdapter>().ToArray())
            Player.Click(option.Node.Get<VexaToggleButton>());
        Host.Click(ScriptedPlayer.CentreOf(Settings.Node.FindBelow<DropdownWidget>()!.Node));
        // The list needs a moment to open before its entries exist to be clicked.
        Host.StepSeconds(0.3f);
        Host.Click(ScriptedPlayer.CentreOf(Scenes.All<TextWidget>().Single(text => text.Text == "Deutsch").Node));
        AssertChosen();

        Game.Restart();
        Open();
        AssertChosen();

        // Runs before and after the restart, first for the immediate effect and then for what was
        // saved.
        void AssertChosen()
        {
            Host.StepSeconds(2);
            float[] stored = [StoredItems.MusicVolume.Value, StoredItems.SoundVolume.Value, StoredItems.SwipeSensitivity.Value];
            Assert.All(stored, value => Assert.InRange(value, 0.2f, 0.3f));
            Assert.Equal(stored, Settings.Node.AllBelow<SliderWidget>().Select(slider => slider.Value));
            // Music is scaled by a global factor on top of the chosen volume, while the effects
            // bus takes the stored value as it is.
            Assert.Equal(
                stored[0] * Tuning.Globals.MusicGlobalVolumeFactor, Audio.Controller(Sounds.MusicController).Volume, 0.01f);
            Assert.Equal(stored[1], Audio.GetBusVolume(Sounds.EffectsBus));
            Assert.Equal((false, false), (StoredItems.HighEffects.BoolValue, StoredItems.EnvironmentEffects.BoolValue));
            // The sign-in toggle is left out because it is not switched off here and stays down.
            var options = Settings.Node.AllBelow<VexaToggleButton>().Where(option => option != Settings.ConnectGameServiceToggle);
            Assert.DoesNotContain(options, option => option.IsDown);
            Assert.Contains(Settings.Node.AllBelow<TextWidget>(), text => text.Text == "Sprache");
        }
    }

    [Fact]
    public void The_player_is_signed_in_under_their_own_name_from_the_first_start_until_they_sign_out()
    {
        Assert.True(Settings.ConnectGameServiceToggle.IsDown && Settings.ShareZELKNumberButton.IsEnabled);
        Assert.Equal("settings/options/gameServiceConnected/googlePlay", Settings.GameServiceStateText.LocaKey);
        Assert.Equal(Host.UserName, Settings.PlayerName.Text);
        Screens.MenuUI.ShareGameView.Show();
        Assert.Equal(Host.UserName, Screens.MenuUI.ShareGameView.PlayerNameText.Text);
        Screens.MenuUI.ShareGameView.Hide();

        // Cancelling the question must leave the player signed in.
        Player.Click("signInGameService");
        Player.Click("cancel");
        Assert.True(Settings.ConnectGameServiceToggle.IsDown && OmniGameServiceConnectionWrapper.IsSignedIn());

        Player.Click("signInGameService");
        Player.Click("ok");
        Player.Click("confirm");
        // Signing out ends the game, so the test has to restart it to go on.
        Assert.True(Host.HasQuit);
        Game.Restart();
        Open();
        Assert.False(Settings.ConnectGameServiceToggle.IsDown || Settings.ShareZELKNumberButton.IsEnabled);
        Assert.NotEqual(Host.UserName, Settings.PlayerName.Text);

        // The account still belongs to the profile that was wiped on the way out.
        Player.Click("signInGameService");
        // Signing in again brings up a choice first, and the option is looked for in the popup
        // only.
        Player.Click("option0", VexaPopup.Singleton.Node);
        Player.Click("ok");
        Host.StepUntil(() => Settings.ShareZELKNumberButton.IsEnabled);
        Assert.Equal(Host.UserName, Settings.PlayerName.Text);
    }

    [Fact]
    public void Resetting_the_tutorial_brings_the_hints_back()
    {
        Player.Click("resetTutorial");
        Host.StepUntil(() => Player.CanClick("confirm"));
        Host.StepSeconds(0.2f);
        // Escape also leads back from a page, so this one key press could close both the popup and
        // the settings. It may close only the popup.
        Host.Strike(Key.Escape);
        Host.StepSeconds(1);
        Assert.False(VexaPopup.Singleton.Node.Active, "Escape answers the popup's one button.");
        Assert.True(Settings.Node.Active, "Escape must not reach the page under a popup.");

        Player.Click("back");
        // The welcome appears only after going back to the start page, so the test leaves the
        // settings first.
        Host.StepUntil(() => Screens.MenuUI.TutorialWelcome.Node.Active);
        Assert.Equal(0, StoredItems.TutorialStage.Value);
    }

    /// <summary>
    /// Works from a new session as well as after a restart. The last half second lets the page
    /// settle, since some tests click and drag at screen positions.
    /// </summary>
    void Open()
    {
        Game.ReachMenu();
        Player.Click("showSettings");
        Host.StepUntil(() => Player.CanClick("back"));
        Host.StepSeconds(0.5f);
    }
}
