/*
 * Plays a timed announcement by fading its whole node in and out. Init must run once beforehand to
 * leave the node transparent and inactive.
 */
using static com.norvane.tools.vexa.VexaFadeOut;

namespace com.norvane.games.veyrion;

/// <summary>Floats over a turret for a moment, with the hit points that it has regained.</summary>
public sealed class TurretRepairDisplayUI : Component
{
    const float DelaySeconds = 1;
    const float FadeSeconds = 0.5f;
    const float StaySeconds = 3;

    public VexaText RepairText = null!;

    public void Init()
    {
        // The node is active only for the fade of zero seconds, which gives ShowRepair a
        // transparent start.
        Node.Active = true;
        FadeAll(Node, 0, 0, SetActiveEnum.SetActive, Ease.Linear);
        Node.Active = false;
    }

    public void ShowRepair(int repairedHitpoints)
    {
        Node.Active = true;
        RepairText.SetText($"+ {repairedHitpoints}");
        // The whole run takes 1 + 0.5 + 3 + 0.5 = 5 seconds, after which the node is switched off.
        PromiseAction.WaitForSeconds(this, DelaySeconds)
            .Then(() => FadeTo(1))
            .Then(() => PromiseAction.WaitForSeconds(this, StaySeconds))
            .Then(() => FadeTo(0))
            .Then(() => Node.Active = false);
    }

    PromiseAction FadeTo(float alpha) => FadeAll(Node, alpha, FadeSeconds, SetActiveEnum.KeepState, Ease.OutSine);
}
