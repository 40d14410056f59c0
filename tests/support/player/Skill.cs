namespace com.norvane.testing;

/// <summary>How well a scripted player shoots.</summary>
/// <param name="Reaction">Seconds for which an attacker must have been in sight.</param>
/// <param name="AimError">How far a click strays, in world units: the root of the mean square.</param>
/// <param name="Lead">The share of the right lead that the player gives.</param>
public sealed record Skill(string Name, float Reaction, float AimError, float Lead, float ClicksPerSecond)
{
    public static Skill Idle { get; } = new("idle", Reaction: float.MaxValue, AimError: 0, Lead: 0, ClicksPerSecond: 1);
    public static Skill Novice { get; } = new("novice", Reaction: 0.6f, AimError: 0.45f, Lead: 0.5f, ClicksPerSecond: 1.5f);
    public static Skill Regular { get; } = new("regular", Reaction: 0.35f, AimError: 0.25f, Lead: 1, ClicksPerSecond: 2.5f);
    public static Skill Expert { get; } = new("expert", Reaction: 0.2f, AimError: 0.1f, Lead: 1, ClicksPerSecond: 4);
}
