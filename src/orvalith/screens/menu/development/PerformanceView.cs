using static com.norvane.games.veyrion.Kit;

namespace com.norvane.games.veyrion;

/// <summary>The developer's frame-rate counter, in a corner where nothing else is.</summary>
static class PerformanceView
{
    public static Node Build(PerformanceUI screen) =>
        Screen(screen, Backdrop.None, screen.FPSText = Number().FontSize(18).Tinted(Palette.Repair).Pin(Anchor.TopLeft, 6, -4));
}
