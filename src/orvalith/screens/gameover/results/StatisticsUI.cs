namespace com.norvane.games.veyrion;

/// <summary>The figures of a finished match, on top of the results screen, which fills them in.</summary>
public sealed class StatisticsUI : GameScreenUI
{
    protected override void ButtonClicked(string actionCommand)
    {
        if (actionCommand == "back")
            Screens.FadeOut().Then(Hide);
    }
}
