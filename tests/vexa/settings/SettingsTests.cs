/*
 * Checks that menu rows and their settings stay in step both ways: a click or drag ends up in the
 * setting, and a new value or language shows in the widgets. Settings builds a node that holds an
 * entry beside its AppConfig, and Slider builds the widget, label and controller that the number
 * rows need. The tests show these parts together, read the initial state, and then act through the
 * pointer or the setting's Value.
 */
namespace com.norvane.tools.vexa.tests;

public class SettingsTests : CanvasTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_toggle_row_shows_writes_and_follows_its_setting(bool settingsLoadFirst)
    {
        var (setting, toggle) = (new AppConfigBooleanEntry { Id = "music", DefaultValue = true }, Toggle());
        var row = Column(new VexaMenuEntryBooleanController { AppConfigBooleanEntry = setting, Toggle = toggle })
            .With(toggle.Node);
        // The two cases put the nodes into the hierarchy in opposite orders. The toggle must be
        // down in both, so a row may not rely on a setting that loaded before it.
        Show(settingsLoadFirst ? [Settings(setting), row] : [row, Settings(setting)]);
        Assert.True(toggle.IsDown);

        setting.OnChanged.Add(Heard.Add);
        Click(toggle.Face());
        Assert.False(setting.Value);
        AssertHeard("music");

        setting.Value = true;
        Assert.True(toggle.IsDown);
    }

    [Fact]
    public void A_slider_row_writes_once_when_it_is_let_go_while_its_label_follows_the_drag()
    {
        var (setting, slider) = (new AppConfigIntegerEntry { Id = "volume", DefaultValue = 80 }, Slider(max: 100));
        var row = new VexaMenuEntryInegerController { AppConfigIntegerEntry = setting, SliderWithLabels = slider };
        Show(Settings(setting), Column(row).With(slider.Node));
        Assert.Equal("80%", slider.ValueText!.Text);

        Host.Press(CenterOf(slider.Slider) + new Vector2(50, 0));
        Host.MovePointer(CenterOf(slider.Slider));
        // The pointer rests at the centre, which is half of the maximum of 100, so the label
        // already reads 50% while the setting keeps its default of 80 until the release.
        Assert.Equal(("50%", 80), (slider.ValueText.Text, setting.Value));
        Host.Release(CenterOf(slider.Slider));
        Assert.Equal(50, setting.Value);
    }

    [Fact]
    public void A_fraction_row_follows_its_setting_and_complains_without_a_slider()
    {
        var (setting, slider) = (new AppConfigFloatEntry { Id = "shake" }, Slider(max: 2));
        var row = new VexaMenuEntryFloatController { AppConfigFloatEntry = setting, SliderWithLabels = slider };
        // The last row has neither setting nor slider and accounts for the single error expected
        // below.
        Show(Settings(setting), Column(row).With(slider.Node), Column(new VexaMenuEntryFloatController()));
        setting.Value = 1.5f;

        // The expected text is formatted in the current culture, so it may read 1.50% or 1,50%.
        Assert.Equal($"{1.5:F2}%", slider.ValueText!.Text);
        Assert.Equal(["Kein Slider zugewiesen"], Host.Errors);
    }

    [Fact]
    public void A_group_row_selects_the_stored_command_even_before_its_group_has_had_a_frame()
    {
        var setting = new AppConfigStringEntry { Id = "quality", DefaultValue = "high" };
        var (low, high) = (Toggle("low"), Toggle("high"));
        var group = new VexaToggleButtonGroup { Behaviour = VexaToggleButtonGroup.BehaviourEnum.Togglelist };
        var row = new VexaMenuEntryToggleGroupController { AppConfigEntry = setting, ToggleGroup = group };
        Show(Settings(setting), Column(row).With(Column(group).With(low.Node, high.Node)));
        Assert.True(high.IsDown);

        Click(low.Face());
        Assert.Equal("low", setting.Value);
    }

    [Fact]
    public void Choosing_a_language_translates_the_screen_and_the_choices_themselves()
    {
        AddTexts();
        var (dropdown, text) = (Dropdown(new VexaLanguageSelectionDropdown()), Label(new() { LocaKey = "play" }));
        Show(Column().With(dropdown.Node, text.Node));
        Click(dropdown);
        // The options are still in English here, so German is found under its English name. Single
        // throws unless exactly one text matches.
        Click(Ui.Node.AllBelow<TextWidget>().Single(option => option.Text == "German"));

        Assert.Equal(("Spielen", 1), (text.Text, dropdown.Dropdown.Value));
        Assert.Equal(["Englisch", "Deutsch"], dropdown.Dropdown.Options.Select(option => option.Text));
    }

    static Node Settings(AppConfigEntry entry) => new("Settings", new AppConfig(), entry);

    static VexaSliderWithLabelsController Slider(float max)
    {
        var widget = Area(400, 40, new ImageWidget(), new VexaSliderValueReleasedEvent()).Add(new SliderWidget());
        var slider = new VexaSliderWithLabelsController
        {
            Slider = widget,
            ValueText = Label(),
            MaxValue = max,
            UnitString = "%",
        };
        Column(slider).With(widget.Node, slider.ValueText.Node);
        return slider;
    }
}
