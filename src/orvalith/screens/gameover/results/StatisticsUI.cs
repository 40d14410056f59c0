namespace com.norvane.games.veyrion;

/// <summary>The figures of a finished match, on top of the results screen, which fills them in.</summary>
public sealed class StatisticsUI : VexaBaseUIController
{
    protected override void ButtonClicked(string actionCommand)
    {
        if (actionCommand == "back")
            MainUIController.Singleton.FadeOut().Then(Hide);
    }
}
