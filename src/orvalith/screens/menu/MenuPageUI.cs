namespace com.norvane.games.veyrion;

/// <summary>A page that the menu shows in place of the start page. It hands the screen back covered.</summary>
public abstract class MenuPageUI : VexaBaseUIController
{
    public override void Hide() => MainUIController.Singleton.FadeOut().Then(base.Hide);
}
