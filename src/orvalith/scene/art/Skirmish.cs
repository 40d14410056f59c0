/*
 * Repeats one small scene for as long as its routine runs. After a random pause it picks a meeting
 * point on its side, flies the attacker down to it, sends the shot from a turret so that both
 * arrive together, and swaps them for the burst. The same three nodes serve each pass, so they and
 * at least one turret have to be set before the component is enabled.
 */
namespace com.norvane.games.veyrion;

/// <summary>A silent, endless show for the start page: one attacker after another comes down and is shot in time.</summary>
public sealed class Skirmish : Component
{
    const float FallSeconds = 3.2f;
    const float ShotSeconds = 0.6f;
    const float EntryHeight = Stage.HalfHeight + 0.6f;

    /// <summary>From left to right.</summary>
    public TurretFigure[] Turrets = [];
    public Node Attacker = null!;
    public Node Shot = null!;
    public Node Burst = null!;

    /// <summary>Where it plays: -1 left of the page's middle, 1 right of it.</summary>
    public float Side = 1;

    protected override void EnableHook() => StartRoutine(Play());

    IEnumerator<Wait> Play()
    {
        var random = RandomSource.Cosmetic;
        var burstSeconds = EffectArt.SecondsOf(Burst);
        while (true)
        {
            Attacker.Active = Shot.Active = Burst.Active = false;
            yield return Wait.Seconds(random.Range(0.2f, 2.5f));

            // At 16:9 this is about 8.9, which puts the meeting point 4.4 to 7.6 units from the
            // middle.
            var halfWidth = Stage.HalfHeight * Display.Width / Display.Height;
            var meeting = new Vector3(Side * halfWidth * random.Range(0.5f, 0.85f), random.Range(-1.5f, 1.5f), 0);
            var entry = new Vector3(meeting.X + Side * random.Range(-0.5f, 3f), EntryHeight, 0);
            var turret = Side < 0 ? Turrets[0] : Turrets[^1];
            for (var left = FallSeconds; left > 0; left -= Clock.FrameTime)
            {
                Fly(Attacker, entry, meeting, left / FallSeconds);
                // Has to come before the shot's Fly, which activates the shot: that is what limits
                // the turret to firing once a pass.
                if (left < ShotSeconds && !Shot.Active)
                    turret.FireAt(meeting);
                if (left < ShotSeconds)
                    Fly(Shot, turret.Transform.Position, meeting, left / ShotSeconds);
                yield return Wait.NextFrame;
            }

            // Moved before it is activated, because its emitters burst on waking.
            Burst.Transform.Position = meeting;
            (Attacker.Active, Shot.Active, Burst.Active) = (false, false, true);
            yield return Wait.Seconds(burstSeconds);
        }
    }

    static void Fly(Node flier, Vector3 from, Vector3 to, float shareLeft)
    {
        flier.Transform.Position = Vector3.Lerp(to, from, shareLeft);
        flier.Transform.Rotation = Rotations.Facing(to - from, -Vector3.UnitZ);
        flier.Active = true;
    }
}
