namespace com.norvane.tools.toolkit;

/// <summary>Follows its magnet's activation, and is triggered at each link or at each release.</summary>
public class MagnetTrigger : Trigger<Magnet>
{
    public enum MagnetActionEnum { Linked, Dropped }

    public MagnetActionEnum MagnetAction;

    protected override void FirstFrameHook()
    {
        base.FirstFrameHook();
        if (Entity is not { } magnet)
            return;

        magnet.OnEnabled.AddRetroactive(FireEnabled);
        magnet.OnDisabled.AddRetroactive(FireDisabled);
        var atLinks = MagnetAction == MagnetActionEnum.Linked;
        (atLinks ? magnet.OnLinked : magnet.OnDropped).AddRetroactive(_ =>
        {
            FireIncident(atLinks ? IncidentEnum.Entered : IncidentEnum.Left);
            FireTriggered();
        });
    }
}
