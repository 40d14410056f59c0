/*
 * Pins down how a theme turns a role, shading steps and a disabled state into colours, first by
 * asking the theme directly and then through elements, texts and buttons in a hierarchy. Each test
 * gets a theme of its own, which the constructor installs on Ui before the test starts. The halves
 * in it keep the expected numbers easy to trace.
 */
using static com.norvane.tools.vexa.VexaColorTheme;

namespace com.norvane.tools.vexa.tests;

public class ThemeTests : CanvasTest
{
    static readonly Color Half = new(0.5f, 0.5f, 0.5f);

    readonly VexaColorTheme _theme = new()
    {
        Secondary = Half,
        Surface = Half,
        ShadingStep = 0.5f,
        DisabledColorOpacity = 0.5f,
        SpecialColors = [new() { Name = "gold", Color = Color.Yellow, SecondaryColor = Half }],
    };

    public ThemeTests() => Ui.ColorTheme = _theme;

    /// <summary>
    /// In the second row one step darker halves 0.5 to 0.25, and disabling halves that to 0.125 and
    /// the alpha to 0.5. Surface is a ground, so disabling leaves it at 0.5 and opaque.
    /// </summary>
    [Theory]
    [InlineData(ThemeColorEnum.Secondary, 1, false, 0.75f, 1)]
    [InlineData(ThemeColorEnum.Secondary, -1, true, 0.125f, 0.5f)]
    [InlineData(ThemeColorEnum.Surface, 0, true, 0.5f, 1)]
    [InlineData(ThemeColorEnum.SpecialVariant, 0, true, 0.25f, 0.5f)]
    public void Shading_spares_the_alpha_and_disabling_spares_the_grounds(
        ThemeColorEnum role, int shading, bool disabled, float grey, float alpha) =>
        Assert.Equal(new(grey, grey, grey, alpha), _theme.GetColor(role, "gold", shading, disabled));

    [Fact]
    public void Unknown_colours_are_reported_and_stood_in_for()
    {
        Assert.Equal(Color.Black, _theme.GetTextColor(ThemeColorEnum.Special, "silver"));
        Assert.Equal(new(0, 1, 1), _theme.GetColor((ThemeColorEnum)9, 0));
        Assert.Equal(["Special Color not found: silver", "Color not defined: 9"], Host.Logged);
    }

    [Fact]
    public void Role_and_shading_are_handed_down_and_a_text_takes_the_colour_for_its_ground()
    {
        _theme.TextOnSecondary = Color.Red;
        var text = Label();
        var darker = Ground(new() { InheritThemeColor = true, Shading = ColorShadingEnum.Darker });
        var lighter = Ground(new() { InheritThemeColor = true, Shading = ColorShadingEnum.Lighter });
        Show(Ground(new() { ThemeColor = ThemeColorEnum.Secondary })
            .With(lighter.With(darker.With(text.Node.With(new VexaThemeElement { Opacity = 0.5f })))));

        // Inherited steps add up: lighter is +1, and darker inside it is +1 - 1 = 0, which gives
        // the plain 0.5. Darkening the 0.75 instead would give 0.375.
        Assert.Equal((0.75f, 0.5f), (lighter.Get<ImageWidget>().Color.R, darker.Get<ImageWidget>().Color.R));
        Assert.Equal(Color.Red.WithAlpha(0.45f), text.TextComponent.Color);
    }

    [Fact]
    public void A_button_disabled_before_its_first_frame_looks_disabled_after_it()
    {
        var button = Button();
        Ui.Node.With(button.Node.With(new VexaThemeElement { ThemeColor = ThemeColorEnum.Secondary }));
        // No frame has passed yet, so the disabled state has to outlast the colouring in the first
        // Step.
        button.SetEnabled(false);
        Host.Step();

        Assert.Equal(0.45f, button.Text!.Alpha);
        Assert.Equal((Half * 1.1f, Half * 0.5f), (button.Button.Colors.Highlighted, button.Button.Colors.Disabled));
    }

    static Node Ground(VexaThemeElement element) => Area(100, 100, new ImageWidget(), new VexaPanel(), element);
}
