/*
 * Fills the hall of fame with sample players, the career's levels as badges and the first ranks of
 * the ladder. Build sets up the view and the player rows at once but leaves badges and ranks to
 * Fill, which runs when the hall is first shown. Ribbon paints the picture of each badge and rank,
 * with one more stripe for each further rank.
 */
using static com.norvane.games.veyrion.Kit;

namespace com.norvane.games.veyrion;

/// <summary>A hall of fame with made-up contents, over a player list and a sub-menu. The career has none of them.</summary>
static class SampleHallOfFame
{
    /// <summary>
    /// Also limits the stripes on a ribbon: six of them with their gaps take 11 * 12 = 132 of its
    /// 224 pixels.
    /// </summary>
    const int ShownRanks = 6;

    static readonly (string Name, int Score)[] Players = [("Alfa 12", 48_200), ("Tango 7", 31_950), ("Kilo 40", 9_400)];

    public static HallOfFameUIController Build()
    {
        var hall = new HallOfFameUIController();
        HallOfFameView.Build(hall,
            Column([.. Players.Index().Select(player => PlayerRow(player.Index + 1, player.Item.Name, player.Item.Score))])
                .Spacing(4),
            SubMenuView.Build(new(), DismissButton("common/close", "back")));
        // Runs only once, since Fill adds children without clearing the panels, and a second run
        // would list each item twice.
        hall.OnShown.AddOnce(() => Fill(hall));
        return hall;
    }

    static Node PlayerRow(int rank, string name, int score)
    {
        var row = new PlayerListItem();
        var node = PlayerListItemView.Build(row);
        row.Set(row.StandardAvatar, $"{rank}", name, $"{score}");
        return node;
    }

    static void Fill(HallOfFameUIController hall)
    {
        foreach (var level in Career.Levels)
        {
            hall.BadgesPanel!.InstantiateChild(hall.BadgeItemBlueprint!)
                .SetItem(level.LevelNameLoca.Localize(), Ribbon(level.Color));
        }
        foreach (var (index, rank) in Ladders.Ranks().KestrixLevels.Take(ShownRanks).Index())
        {
            hall.RanksPanel!.InstantiateChild(hall.RankItemBlueprint!)
                .SetItem(rank.Name.Localize(), Ribbon(Palette.Reward, stripes: index + 1));
        }
    }

    /// <summary>An item shows a whole texture, and the shipped art lies in atlases, so the samples are painted here.</summary>
    static Texture Ribbon(Color color, int stripes = 2)
    {
        const int StripeWidth = 12;
        var ribbon = new Texture(224, 64);
        // Stripes and gaps are equally wide: two stripes take 3 * 12 = 36 pixels, so the first
        // begins at (224 - 36) / 2 = 94.
        var firstStripe = (ribbon.Width - (2 * stripes - 1) * StripeWidth) / 2;
        for (var i = 0; i < ribbon.Pixels.Length; i++)
        {
            var x = i % ribbon.Width - firstStripe;
            // Even multiples of the width are stripes, odd ones gaps. The test for x >= 0 is
            // needed because integer division rounds toward zero, so -5 / 12 would count as stripe
            // 0.
            var isStripe = x >= 0 && x < 2 * stripes * StripeWidth && x / StripeWidth % 2 == 0;
            ribbon.Pixels[i] = (ByteColor)(isStripe ? Palette.Night : color);
        }
        return ribbon;
    }
}
