using static com.norvane.games.veyrion.Kit;

namespace com.norvane.games.veyrion;

/// <summary>A shelf of badges and one of ranks, both empty until a scene fills them from the blueprints.</summary>
static class HallOfFameView
{
    /// <param name="below">What the scene shows under the shelves.</param>
    public static Node Build(HallOfFameUIController screen, params ReadOnlySpan<Child> below)
    {
        screen.BadgeItemBlueprint = Blueprint.Of<HallOfFameItemUIController>(() => Item(new()));
        screen.RankItemBlueprint = Blueprint.Of<HallOfFameItemUIController>(() => Item(new()));
        return Screen(screen, Backdrop.Solid,
            Column(
                screen.TitleText = Heading("hallOfFame/title"),
                Shelf("hallOfFame/badges", screen.BadgesPanel = Row()),
                Shelf("hallOfFame/ranks", screen.RanksPanel = Row())).Holding(below).Width(PageWidth)).Inactive();
    }

    static VexaPanel Shelf(string titleKey, VexaPanel items) =>
        Panel(Label(titleKey).Left(), items.Spacing(Space.Tight)).Spacing(Space.Tight).Padding(Space.Margin, Space.Normal);

    static Node Item(HallOfFameItemUIController item) =>
        Column(
            item.Icon = Art(null, 112, 32).Image!,
            item.Title = Caption().SingleLine().TextComponent).Spacing(Space.Tight).Flex().With(item).Node;
}
