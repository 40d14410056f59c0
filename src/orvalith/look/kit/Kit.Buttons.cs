using static com.norvane.tools.vexa.VexaColorTheme;

namespace com.norvane.games.veyrion;

// Buttons. Each reports its command to the screen that it is part of.
public static partial class Kit
{
    public const float ButtonHeight = 56;

    const float NarrowestButton = 176;

    /// <summary>The one thing that the player most likely wants to do.</summary>
    public static VexaButton PrimaryButton(string key, string command, string? icon = null) =>
        FilledButton(key, command, icon, Palette.Accent).Themed(ThemeColorEnum.Special, Palette.ActionRole);

    /// <summary>The large button that leads into the game.</summary>
    public static VexaButton PlayButton(string key, string command)
    {
        var button = PrimaryButton(key, command).Height(76).MinWidth(290);
        button.VexaText!.FontSize(34);
        return button.Holding(Icon("play", 38).Tinted(Palette.Night));
    }

    /// <summary>A button that gives the player something.</summary>
    public static VexaButton RewardButton(string key, string command, string? icon = null) =>
        FilledButton(key, command, icon, Palette.Reward).Themed(ThemeColorEnum.Special, Palette.RewardRole);

    public static VexaButton Button(string key, string command, string? icon = null) =>
        Labelled(Faced(command, "glass", Palette.Accent), key, icon, Palette.Text);

    /// <summary>A button that gives something up for good.</summary>
    public static VexaButton DangerButton(string key, string command, string? icon = null) =>
        Labelled(Faced(command, "glass", Palette.Threat), key, icon, Palette.Text).Themed(ThemeColorEnum.Error);

    /// <summary>A button that leads to a web page; there is none while the page has no address.</summary>
    public static VexaButton? LinkButton(string address, string key, string command, string icon = "link") =>
        App.IsWebAddress(address) ? Button(key, command, icon) : null;

    public static VexaButton IconButton(string icon, string command, float size = ButtonHeight) =>
        Faced(command, "glass", Palette.Accent).Size(size, size).Holding(Icon(icon, size / 2));

    /// <summary>A column that is a button. Its first text takes the colour of a button's label.</summary>
    public static VexaButton CardButton(string command, params ReadOnlySpan<Child> children) =>
        InColumn(Faced(command, "glass", Palette.Accent), children).Padding(Space.Normal).Spacing(Space.Tight);

    /// <summary>Makes a button of any art, which swells under the pointer.</summary>
    public static VexaButton BareButton(string command, params ReadOnlySpan<Child> children) =>
        Clickable(command, "clear").With(new ControlFeedback { Growth = 0.14f }).With(new Sizing()).Holding(children);

    /// <summary>Leads on from a screen that only has something to show. Escape presses it, as a popup's single OK.</summary>
    public static VexaButton ContinueButton(string command = "start") =>
        PrimaryButton("common/continue", command, icon: "next").MinWidth(260).With(new BackKey());

    public static VexaButton ShareButton() => Button("share/button", "share", icon: "share");

    /// <summary>Leaves a dialog without a choice, as Escape does.</summary>
    public static VexaButton DismissButton(string key, string command) => Button(key, command).With(new BackKey());

    /// <summary>The buttons at the foot of a screen that has no dialog.</summary>
    public static VexaPanel ButtonRow(params ReadOnlySpan<Child> buttons) => Row(buttons).Pin(Anchor.Bottom, 0, 56);

    static VexaButton FilledButton(string key, string command, string? icon, Color color) =>
        Labelled(Faced(command, "solid", color).Holding(Halo(Color.Mix(color, Color.Black, 0.35f))), key, icon, Palette.Night);

    static VexaButton Labelled(VexaButton button, string key, string? icon, Color color)
    {
        const float IconSize = 26;

        var label = Typeset(new VexaText(), key, TypeStyle.Button).Tinted(color);
        return InRow(button, icon == null ? null : Icon(icon, IconSize).Tinted(color), label)
            .Spacing(12).Padding(Space.Wide, 0).Height(ButtonHeight).MinWidth(NarrowestButton);
    }

    static VexaButton Faced(string command, string shape, Color light) =>
        Clickable(command, shape).Themed(ThemeColorEnum.PrimaryVariant).LightingUp(light);

    static VexaButton Clickable(string command, string shape)
    {
        var button = new VexaButton
        {
            ActionCommand = command,
            PreventSelection = true,
            AudioGroupEnter = Sounds.ButtonHover,
            AudioGroupClick = command is "back" or "close" ? Sounds.ButtonBack : Sounds.ButtonClick,
        };
        return Piece($"Button {command}", button).With(new ButtonWidget()).Backed(shape, Color.White).TakingPointer();
    }

    /// <summary>Gives a button-shaped control the light that answers the pointer.</summary>
    static T LightingUp<T>(this T control, Color light) where T : Component
    {
        var highlight = Piece("Highlight", new CanvasGroup { Alpha = 0 }).Fill().ExemptFromFades()
            .Holding(Halo(light), Shape("sheen").Tinted(light).Shining().Fill());
        return control.With(new ControlFeedback { Highlight = highlight }).Holding(highlight);
    }
}
