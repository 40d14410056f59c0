namespace com.norvane.games.veyrion;

/// <summary>Holds a menu's bottom panel where any screen can reach it.</summary>
public sealed class SubMenuUIController : VexaBaseUIController
{
    public VexaPanel BottomPanel = null!;

    public static SubMenuUIController Singleton { get; private set; } = null!;

    protected override void CreationHook()
    {
        base.CreationHook();
        SceneSlots.Fill(this, value => Singleton = value);
    }
}
