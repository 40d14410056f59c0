using static com.norvane.tools.vexa.VexaColorTheme;

namespace com.norvane.games.veyrion;

/// <summary>The interface's colours: a defence console at night.</summary>
public static class Palette
{
    /// <summary>The special theme colours of the filled buttons, whose labels are dark.</summary>
    public const string ActionRole = "Action", RewardRole = "Reward";

    /// <summary>The player, and what the player can do.</summary>
    public static readonly Color Accent = Color.Hex(0x45DCFF);

    public static readonly Color Reward = Color.Hex(0xFFBE45);

    /// <summary>Danger and loss, and nothing else.</summary>
    public static readonly Color Threat = Color.Hex(0xFF6A45);

    public static readonly Color Repair = Color.Hex(0x5CEBA4);

    /// <summary>Whatever is present but not active.</summary>
    public static readonly Color Steel = Color.Hex(0x4C86BF);

    public static readonly Color Text = Color.Hex(0xEAF5FF);
    public static readonly Color TextMuted = Color.Hex(0x9DB8D4);
    public static readonly Color Night = Color.Hex(0x040914);

    /// <summary>The kit's glass shapes are dark with a bright edge, so any role can tint them under light text.</summary>
    public static VexaColorTheme Theme() => new()
    {
        Primary = Accent,
        PrimaryVariant = Steel,
        Secondary = Reward,
        SecondaryVariant = Dimmed(Reward),
        Background = Night,
        Surface = Steel,
        Error = Threat,
        TextOnPrimary = Text,
        TextOnSecondary = Text,
        TextOnBackground = Text,
        TextOnSurface = Text,
        TextOnError = Text,
        TextOpacity = 1,

        // A disabled control of the kit fades as a whole, icon and glow included.
        DisabledColorOpacity = 1,
        SpecialColors =
        [
            Special(ActionRole, Accent, Night),
            Special(RewardRole, Reward, Night),
            Special("Repair", Repair, Text),
            Special("HUD", Accent, Text),
        ],
    };

    static SpecialColor Special(string name, Color color, Color text) =>
        new() { Name = name, Color = color, SecondaryColor = Dimmed(color), TextColor = text };

    static Color Dimmed(Color color) => Color.Mix(color, Night, 0.35f);
}
