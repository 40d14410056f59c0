using static com.norvane.games.veyrion.Kit;

namespace com.norvane.games.veyrion;

/// <summary>A row of buttons for the foot of a page, which report to that page.</summary>
static class SubMenuView
{
    public static Node Build(SubMenuUIController menu, params ReadOnlySpan<Child> buttons)
    {
        menu.BubbleUpButtonEvents = true;
        return Column(menu.BottomPanel = Row(buttons)).With(menu).Node;
    }
}
