namespace com.norvane.games.veyrion;

/// <summary>The emblem of the player's rank, with or without its name.</summary>
public sealed class ChevronUI : Component
{
    public ImageWidget RankIcon = null!;
    public VexaText? RankText;

    public void Refresh()
    {
        RankText?.SetLocaKey(KestrixHelper.CurrentRankKey);
        RankIcon.Sprite = KestrixHelper.CurrentRank?.Icon;
    }
}
