using static com.norvane.games.veyrion.Kit;

namespace com.norvane.games.veyrion;

/// <summary>The game's mark over a bar that creeps, and the overlay for shorter waits.</summary>
static class LoadingView
{
    public static Node Build(LoadingUIController screen) =>
        Screen(screen, Backdrop.Solid,
            Column(
                Art("brand/mark", 168, 168),
                screen.GameTitle = AnimatedTitle("game/title"),
                screen.LoadingProgressSlider = ProgressBar(Palette.Accent, 8).Width(320).With(new Sweep()),
                screen.Title = AnimatedTitle("loading/title").FontSize(20).Tinted(Palette.TextMuted)).Spacing(Space.Wide),
            screen.VersionText = Caption().SingleLine().Pin(Anchor.BottomRight));

    /// <summary>Keeps the screens from the pointer while the server is being asked.</summary>
    public static VexaPanel Waiting() =>
        Overlay(Backdrop.Dimmed,
            Dialog(null, Label("loading/waiting"), ProgressBar(Palette.Accent, 8).With(new Sweep()))).Named("Loading overlay");

    /// <summary>Fills the bar on its node ever more slowly, since nobody knows how long the wait will be.</summary>
    sealed class Sweep : Component
    {
        const float ShareOfRestPerSecond = 2;

        SliderWidget Bar => field ??= Node.Get<SliderWidget>();

        protected override void EnableHook() => Bar.Value = 0;

        protected override void FrameHook() => Bar.Value += (1 - Bar.Value) * ShareOfRestPerSecond * Clock.FrameTime;
    }
}
