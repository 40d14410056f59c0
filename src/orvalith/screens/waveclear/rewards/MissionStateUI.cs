/*
 * Shows the one panel that matches the star won by the number of defeated waves.
 */
namespace com.norvane.games.veyrion;

/// <summary>Tells of the star that the cleared wave has won.</summary>
public sealed class MissionStateUI : WaveClearStepUI
{
    public VexaPanel Stage1Panel = null!;
    public VexaPanel Stage2Panel = null!;
    public VexaPanel Stage3Panel = null!;

    public override void Show()
    {
        base.Show();
        var level = KestrixHelper.CurrentLevel;
        var stage = KestrixHelper.StarWonBy(level.StartData, level.WavesDefeated);
        // At most one comparison holds, so panels left over from an earlier star are hidden in the
        // same pass.
        Stage1Panel.SetVisible(stage == 1);
        Stage2Panel.SetVisible(stage == 2);
        Stage3Panel.SetVisible(stage == 3);
        Screens.FadeIn();
    }
}
