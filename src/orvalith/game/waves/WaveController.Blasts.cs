namespace com.norvane.games.veyrion;

// Blast areas: each stays for a moment and hits every attacker inside it once.
public abstract partial class WaveController
{
    readonly List<HotArea> _hotAreas = [];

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
    }

    void HitAttackersIn(HotArea area)
    {
        area.OnceChecked = true;

        // Newest first: the children that a hit releases join behind the walk, and are tested in the next frame.
        for (var i = ActiveEnemies.Count - 1; i >= 0; i--)
        {
            var enemy = ActiveEnemies[i];
            var reach = area.Radius + (enemy.ColliderRadius ?? Globals.ProjectileSplashRadiusTolerance);
            if (Vector3.Distance(enemy.Position, area.Position) <= reach && area.HitList.Add((enemy, enemy.Life)))
                enemy.Hit(area.Damage, scores: true);
        }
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
