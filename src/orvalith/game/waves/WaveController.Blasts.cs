namespace com.norvane.games.veyrion;

// Blast areas: each stays for a moment and hits every attacker inside it once.
public abstract partial class WaveController
{
    readonly List<HotArea> _hotAreas = [];

    // Every area walks every attacker, so their places are taken once a step and laid side by side: read from the
    // attackers themselves, scattered over memory, each walk would cost the more the larger the crowd.
    readonly List<(Enemy Enemy, Vector3 Position, float Tolerance)> _targets = [];

    /// <summary>The live blast areas, oldest first.</summary>
    public IReadOnlyList<HotArea> HotAreas => _hotAreas;

    public void ProjectileExploded(Projectile projectile) =>
        AddBlast(projectile.Transform.Position, projectile.SplashRadius, projectile.Damage);

    public void AddBlast(Vector3 position, float radius, int damage) =>
        _hotAreas.Add(new(damage, position, radius) { Timer = Globals.ExplosionAreaHoldonTime });

    protected override void DebugDrawingHook()
    {
        DebugDrawing.Color = Color.Red;
        foreach (var area in _hotAreas)
            DebugDrawing.Sphere(area.Position, area.Radius);
    }

    void StepBlasts()
    {
        foreach (var area in _hotAreas)
            area.Timer -= Clock.FrameTime * KestrixHelper.CurrentGameplayTimeScale;
        _hotAreas.RemoveAll(static area => area is { Timer: <= 0, OnceChecked: true });

        foreach (var area in _hotAreas)
            HitAttackersIn(area);
        _targets.Clear();
    }

    void HitAttackersIn(HotArea area)
    {
        area.OnceChecked = true;

        // Newest first: the children that a hit releases join behind the walk, and are tested by the next area or frame.
        for (var i = ActiveEnemies.Count - 1; i >= 0; i--)
        {
            var (enemy, position, tolerance) = TargetAt(i);
            if (Vector3.Distance(position, area.Position) <= area.Radius + tolerance && area.HitList.Add((enemy, enemy.Life)))
                enemy.Hit(area.Damage, scores: true);
        }
    }

    /// <summary>The attacker at a place of the list, and where it is in this step.</summary>
    /// <remarks>
    /// A place, once taken, holds its attacker for the whole step: a hit moves nobody, an attacker that it kills leaves the
    /// list in the next frame, and the children that it releases join at the end.
    /// </remarks>
    (Enemy Enemy, Vector3 Position, float Tolerance) TargetAt(int index)
    {
        for (var i = _targets.Count; i <= index; i++)
        {
            ReadAhead.Walk(_activeEnemies, i, index + 1, static (enemies, at) => enemies[at]);
            _targets.Add(TargetOf(_activeEnemies[i]));
        }
        return _targets[index];

        (Enemy, Vector3, float) TargetOf(Enemy enemy) =>
            (enemy, enemy.Position, enemy.ColliderRadius ?? Globals.ProjectileSplashRadiusTolerance);
    }

    public sealed record HotArea(int Damage, Vector3 Position, float Radius)
    {
        /// <summary>Seconds of game time left.</summary>
        public float Timer { get; set; }

        public bool OnceChecked { get; set; }

        /// <summary>With each attacker its life, since a pooled one may be launched anew while the area lasts.</summary>
        public HashSet<(Enemy Enemy, int Life)> HitList { get; } = [];
    }
}
