namespace com.norvane.games.veyrion;

// Controls with two states.
public static partial class Kit
{
    /// <summary>A toggle that shows one of two buttons, the first while it is up.</summary>
    public static VexaToggleButton Toggle(string command, VexaButton up, VexaButton down)
    {
        up.AudioGroupClick = down.AudioGroupClick = Sounds.ButtonToggle;

        // A controller of their own keeps the two buttons from reporting to the screen beside the toggle.
        var faces = Layers(up.Fill(), down.Fill().Hidden()).Fill().With(new VexaGameMenu()).Named("Faces");
        return Piece($"Toggle {command}", new VexaToggleButton { ActionCommand = command, ButtonUp = up, ButtonDown = down })
            .With(new Sizing()).ExemptFromFades().Holding(faces);
    }

    /// <summary>On or off.</summary>
    public static VexaToggleButton Switch(string command) =>
        Toggle(command, SwitchFace(Palette.Steel, Anchor.Left), SwitchFace(Palette.Accent, Anchor.Right).Lit()).Size(76, 40);

    /// <summary>One choice among <see cref="Tabs"/>.</summary>
    public static VexaToggleButton Tab(string key, string command)
    {
        var underline = Shape("rule").Tinted(Palette.Accent).Height(3).Across(Anchor.Bottom, 3);
        var up = Labelled(Faced("", "chip", Palette.Accent), key, null, Palette.Text);
        return Toggle(command, Compact(up), Compact(Button(key, "").Lit().Holding(underline)));

        static VexaButton Compact(VexaButton button) => button.Height(FieldHeight).MinWidth(96).Padding(Space.Normal, 0);
    }

    /// <summary>A row of toggles of one width, of which the player chooses one.</summary>
    public static VexaToggleButtonGroup Tabs(params VexaToggleButton[] tabs) =>
        Row([.. tabs.Select(tab => tab.Flex())]).Spacing(Space.Tight).Named("Tabs").As(new VexaToggleButtonGroup
        {
            Behaviour = VexaToggleButtonGroup.BehaviourEnum.Togglelist,
            DeselectionAllowed = false,
        });

    static VexaButton SwitchFace(Color color, Anchor side)
    {
        const float Inset = 7;

        var knob = Shape("knob").Tinted(color).Size(26, 26).Pin(side, side == Anchor.Left ? Inset : -Inset, 0);
        return Faced("", side == Anchor.Left ? "chip" : "glass", Palette.Accent).Holding(knob);
    }
}
