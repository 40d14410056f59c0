namespace com.norvane.games.veyrion;

/// <summary>The balance of a <see cref="BeamTurret"/>.</summary>
public class BeamTurretData : TurretData
{
    /// <summary>Seconds that the beam burns.</summary>
    public float FireDuration = 0.5f;

    /// <summary>What the beam does to each attacker that it crosses.</summary>
    public float Damage = 1;
}
