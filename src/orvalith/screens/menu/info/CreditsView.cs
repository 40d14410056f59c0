/*
 * Builds the credits page as two equal halves: the libraries on the left, and the game's own logo,
 * note and build version above the fonts on the right. The rows all come from Credit, which gives
 * them the same column widths. The page's back command is the one CreditsUIController answers by
 * hiding itself, and the page starts inactive until that controller shows it.
 */
using static com.norvane.games.veyrion.Kit;

namespace com.norvane.games.veyrion;

/// <summary>The libraries and fonts that the game is made with, each with its licence.</summary>
static class CreditsView
{
    const string OpenFontLicence = "SIL OFL 1.1";

    /// <summary>
    /// Both halves take the same flex and are stretched to one height, so a longer library list
    /// also makes the right side taller.
    /// </summary>
    public static Node Build(CreditsUIController screen) =>
        Screen(screen, Backdrop.Solid,
            Page("credits/title", "back",
                Row(
                    Panel(
                        Label("credits/libraries").Left(),
                        Credit(".NET", "credits/runtime", "MIT"),
                        Credit("MonoGame", "credits/drawing", "Ms-PL"),
                        Credit("SDL", "credits/window", "zlib"),
                        Credit("OpenAL Soft", "credits/sound", "LGPL 2.0"),
                        Credit("NVorbis", "credits/decoding", "MIT"),
                        Credit("StbTrueTypeSharp", "credits/lettering", "Public Domain"),
                        Credit("SQLite", "credits/save", "Public Domain"),
                        Credit("Microsoft.Data.Sqlite", "credits/save", "MIT"),
                        Credit("SQLitePCLRaw", "credits/save", "Apache 2.0"),
                        Credit("SkiaSharp, Svg.Skia", "credits/art", "MIT")).Flex(),
                    Column(
                        Panel(
                            Art("brand/logo", 420, 104),
                            Body("credits/ownWork"),
                            Caption().With(new VexaBuildVersion())).Justify(Side.Center).Flex(),
                        Panel(
                            Label("credits/fonts").Left(),
                            Credit("Oxanium", "credits/headings", OpenFontLicence),
                            Credit("Exo 2", "credits/text", OpenFontLicence),
                            Credit("Noto Sans", "credits/otherScripts", OpenFontLicence))).Flex())
                    .Align(Side.Stretch).Width(PageWidth))).Inactive();

    /// <summary>
    /// The name and licence are shown as written, while the purpose is a text key that needs an
    /// entry in the translations. Several rows may share a key, as the three for the save do. The
    /// fixed name width lines up the purposes, and the flexible middle pushes the licences to the
    /// right edge.
    /// </summary>
    static VexaPanel Credit(string name, string purposeKey, string licence) =>
        Row(
            Body().Showing(name).Left().SingleLine().Width(232),
            Caption(purposeKey).Left().SingleLine().Flex(),
            Caption().Showing(licence).Right().SingleLine().Tinted(Palette.Accent)).Height(32).Spacing(Space.Tight);
}
