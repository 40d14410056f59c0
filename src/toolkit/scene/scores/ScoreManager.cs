/*
 * Collects the score units below its node once, on its first frame, and passes their awards on
 * through OnScoreTriggered. Until then both totals are 0, and units added later are neither
 * counted nor relayed.
 */
namespace com.norvane.tools.toolkit;

/// <summary>Relays and totals the awards that lie below it on its first frame.</summary>
public class ScoreManager : Component
{
    public readonly EventAction<ScoreUnit> OnScoreTriggered = new();

    public ScoreUnit[] ScoreUnits { get; private set; } = [];

    public void HandleScoreTriggered(ScoreUnit scoreUnit) => OnScoreTriggered.Fire(scoreUnit);

    public int GetTotalScore() => ScoreUnits.Sum(unit => unit.Score);

    public int GetTotalScoreGained() => ScoreUnits.Where(unit => unit.IsTriggered).Sum(unit => unit.Score);

    protected override void FirstFrameHook()
    {
        ScoreUnits = [.. Node.AllBelow<ScoreUnit>()];
        foreach (var unit in ScoreUnits)
            unit.OnScoreTriggered.Add(HandleScoreTriggered);
    }
}
