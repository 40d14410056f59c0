namespace com.norvane.games.veyrion;

/// <summary>The frame of a hall of fame: a title, and a list each of badges and ranks for a scene to fill.</summary>
public sealed class HallOfFameUIController : VexaBaseUIController
{
    public VexaText? TitleText;
    public HallOfFameItemUIController? BadgeItemBlueprint;
    public VexaPanel? BadgesPanel;
    public HallOfFameItemUIController? RankItemBlueprint;
    public VexaPanel? RanksPanel;
}
