using static com.norvane.games.veyrion.Kit;

namespace com.norvane.games.veyrion;

/// <summary>The emblem of the player's rank, without its name.</summary>
static class ChevronView
{
    public static ChevronUI Of(float size)
    {
        var emblem = Art(null, size, size);
        return emblem.As(new ChevronUI { RankIcon = emblem.Image! });
    }
}
