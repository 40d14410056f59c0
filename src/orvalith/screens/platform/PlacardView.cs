/*
 * Builds the full-screen placard that PlatformPresenter opens for a number of seconds. While the
 * tree is put together, the buttons, bar and warning are stored in the sheet passed in, which is
 * how the sheet reaches them later. The continue button starts hidden and shares a row with the
 * skip warning.
 */
using static com.norvane.games.veyrion.Kit;

namespace com.norvane.games.veyrion;

static class PlacardView
{
    // The way out lies in a corner, where the second click of a double click cannot hit it and cost the reward.
    public static Node Build(PlacardSheet sheet) =>
        Screen(sheet, Backdrop.Solid,
            Chip(Icon("advert", 24).Tinted(Palette.TextMuted), Label("platform/placard/mark")).Pin(Anchor.TopLeft),
            sheet.SkipButton = Button("platform/placard/skip", PlacardSheet.SkipCommand, icon: "close").With(new BackKey())
                .Pin(Anchor.TopRight),
            Column(
                Art("brand/logo", 490, 120),
                Panel(
                    Row(Icon("info", 26).Tinted(Palette.Reward), Label("platform/placard/tip").Tinted(Palette.Reward))
                        .Spacing(Space.Tight),
                    Body(RandomTip()).FontSize(26).MinHeight(120),
                    sheet.Bar = ProgressBar(Palette.Accent)).Width(720).PopsIn(),
                Row(
                    sheet.SkipWarning = Caption("platform/placard/skipWarning"),
                    sheet.ContinueButton = PrimaryButton("platform/placard/continue", PlacardSheet.ContinueCommand).With(new BackKey())
                        .Hidden())
                    .Height(ButtonHeight)).Spacing(Space.Wide));

    /// <summary>
    /// The drawn number becomes the end of the text key, so a draw of 7 gives "initiator/tips/7".
    /// NumberOfTips must therefore agree with the numbered texts.
    /// </summary>
    static string RandomTip() => $"initiator/tips/{RandomSource.Cosmetic.Next(GlobalsData.Get().NumberOfTips)}";
}
