/*
 * Builds a plain player row and wires its parts into the given PlayerListItem. One icon serves as
 * both Icon and StandardAvatar, the picture used if nothing is set by the first frame.
 */
using static com.norvane.games.veyrion.Kit;

namespace com.norvane.games.veyrion;

/// <summary>One line of a plain player list.</summary>
static class PlayerListItemView
{
    public static Node Build(PlayerListItem row) =>
        ListRow(
            row.RankText = Number().FontSize(22).SingleLine().Tinted(Palette.TextMuted).Width(48).TextComponent,
            row.Icon = row.StandardAvatar = Icon("player").Tinted(Palette.Accent).Image!,
            row.DisplayName = Body().Left().SingleLine().Flex().TextComponent,
            row.ScoreText = Number().FontSize(24).Right().SingleLine().Tinted(Palette.Reward).TextComponent).With(row).Node;
}
