using com.norvane.tools.toolkit;
using com.norvane.tools.vexa;

namespace com.norvane.games.veyrion.tests;

public sealed class SettingsTests : IDisposable
{
    readonly GameSession _game = new();

    public SettingsTests() => Open();

    SettingsUIController Settings => _game.Screens.MenuUI.SettingsView;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Every_option_takes_effect_and_survives_a_restart()
    {
        foreach (var slider in Settings.Node.AllBelow<SliderAdapter>().ToArray())
        {
            var rect = slider.Node.FindAbove<Canvas>()!.ScreenRectOf(slider.Node);
            _game.Host.Drag(rect.Center, rect.Center - new Vector2(rect.Size.X / 4, 0));
        }
        foreach (var option in Settings.Node.AllBelow<ToggleAdapter>().ToArray())
            _game.Player.Click(option.Node.Get<VexaToggleButton>());
        _game.Host.Click(ScriptedPlayer.CentreOf(Settings.Node.FindBelow<DropdownWidget>()!.Node));
        _game.Host.StepSeconds(0.3f);
        _game.Host.Click(ScriptedPlayer.CentreOf(Scenes.All<TextWidget>().Single(text => text.Text == "Deutsch").Node));
        AssertChosen();

        _game.Restart();
        Open();
        AssertChosen();

        void AssertChosen()
        {
            _game.Host.StepSeconds(2);
            float[] stored = [StoredItems.MusicVolume.Value, StoredItems.SoundVolume.Value, StoredItems.SwipeSensitivity.Value];
            Assert.All(stored, value => Assert.InRange(value, 0.2f, 0.3f));
            Assert.Equal(stored, Settings.Node.AllBelow<SliderWidget>().Select(slider => slider.Value));
            Assert.Equal(
                stored[0] * Tuning.Globals.MusicGlobalVolumeFactor, Audio.Controller(Sounds.MusicController).Volume, 0.01f);
            Assert.Equal(stored[1], Audio.GetBusVolume(Sounds.EffectsBus));
            Assert.Equal((false, false), (StoredItems.HighEffects.BoolValue, StoredItems.EnvironmentEffects.BoolValue));
            Assert.DoesNotContain(Settings.Node.AllBelow<VexaToggleButton>(), option => option.IsDown);
            Assert.Contains(Settings.Node.AllBelow<TextWidget>(), text => text.Text == "Sprache");
        }
    }

    [Fact]
    public void Signing_in_names_the_player_and_signing_out_needs_a_confirmation_and_ends_the_game()
    {
        Assert.False(Settings.ShareZELKNumberButton.IsEnabled);
        _game.Player.Click("signInGameService");
        _game.Host.StepUntil(() => Settings.ShareZELKNumberButton.IsEnabled);
        Assert.Equal(_game.Host.UserName, Settings.PlayerName.Text);

        _game.Player.Click("signInGameService");
        _game.Player.Click("cancel");
        Assert.True(Settings.ConnectGameServiceToggle.IsDown && OmniGameServiceConnectionWrapper.IsSignedIn());

        _game.Player.Click("signInGameService");
        _game.Player.Click("ok");
        _game.Player.Click("confirm");
        Assert.True(_game.Host.HasQuit);
        Assert.False(OmniGameServiceConnectionWrapper.IsSignedIn());
    }

    [Fact]
    public void Resetting_the_tutorial_brings_the_hints_back()
    {
        _game.Player.Click("resetTutorial");
        _game.Host.Strike(Key.Escape);
        _game.Host.StepSeconds(1);
        Assert.True(Settings.Node.Active, "Escape must not reach the page under a popup.");

        _game.Player.Click("confirm");
        _game.Player.Click("back");
        _game.Host.StepUntil(() => _game.Screens.MenuUI.TutorialWelcome.Node.Active);
        Assert.Equal(0, StoredItems.TutorialStage.Value);
    }

    void Open()
    {
        _game.ReachMenu();
        _game.Player.Click("showSettings");
        _game.Host.StepUntil(() => _game.Player.CanClick("back"));
        _game.Host.StepSeconds(0.5f);
    }
}
