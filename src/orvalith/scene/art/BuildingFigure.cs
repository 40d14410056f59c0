namespace com.norvane.games.veyrion;

/// <summary>Shows a building whole, damaged or ruined, and marks each step down with fire and a sound.</summary>
public sealed class BuildingFigure : Component
{
    public SpriteRenderer Body = null!;
    public Sprite Damaged = null!;
    public Sprite Ruined = null!;
    public Node Fire = null!;
    public ParticleEmitter[] Collapse = [];

    Sprite? _whole;
    int? _hitpoints;

    protected override void CreationHook() => _whole = Body.Sprite;

    /// <summary>Cheap enough to be called every frame.</summary>
    public void Show(int hitpoints, int maxHitpoints)
    {
        if (_hitpoints > 0 && hitpoints < _hitpoints)
        {
            foreach (var part in Collapse)
                part.Play();
            Audio.Play(hitpoints > 0 ? Sounds.BuildingHit : Sounds.BuildingLost);
        }
        _hitpoints = hitpoints;
        Body.Sprite = hitpoints >= maxHitpoints ? _whole : hitpoints > 0 ? Damaged : Ruined;
        Fire.Active = hitpoints < maxHitpoints;
    }
}
