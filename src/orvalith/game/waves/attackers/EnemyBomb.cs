namespace com.norvane.games.veyrion;

/// <summary>An attacker that falls straight down, ever faster.</summary>
public sealed class EnemyBomb : Enemy
{
    // The trail, its list of points and their array were made one after the other, and lie together in memory.
    const int TrailLines = 6;

    float _speed;
    LineRenderer? _lineRenderer;

    public int Damage => Data.Damage;
    public float IncreaseSpeedPerSecond => Data.IncreaseSpeedPerSecond;

    public override void Init(EnemyData data, Vector3 spawnPosition, Vector3 additionalSpeed, float waveSpeedFactor)
    {
        base.Init(data, spawnPosition, additionalSpeed, waveSpeedFactor);
        Transform.Forward = -Vector3.UnitY;
        _speed = 0;
        DrawTrail();
    }

    protected override void CreationHook()
    {
        base.CreationHook();
        _lineRenderer = Node.Find<LineRenderer>();
        _lineRenderer?.InWorldSpace = true;
    }

    // A bomb redraws its trail in every frame.
    protected override void ReadAheadOwnData() => ReadAhead.Lines(_lineRenderer, TrailLines);

    protected override void Fly(float seconds)
    {
        Transform.Position += (Transform.Forward * _speed + AdditionalSpeed) * WaveSpeedFactor * seconds;
        DrawTrail();
        _speed += IncreaseSpeedPerSecond * seconds;
    }

    void DrawTrail() => _lineRenderer?.SetPoints(Position, Position - Transform.Forward * TrailLength);
}
