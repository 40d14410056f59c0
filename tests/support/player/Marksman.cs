using com.norvane.games.veyrion;

namespace com.norvane.testing;

/// <summary>Decides where to shoot next from what a player sees: the attackers' motion and the turrets' gauges.</summary>
public sealed class Marksman(int seed)
{
    // A shot is given this long beyond its flight to show whether it has hit.
    const float SecondsToJudge = 0.3f;

    // So many attackers, so close to the ground, are more than anyone can click away.
    const int Onslaught = 6;
    const float SecondsOfOnslaught = 3;

    readonly Random _hand = new(seed);
    readonly Dictionary<(Enemy Enemy, int Life), Sighting> _sightings = [];
    double _nextClick;

    public bool IsOverrun => _sightings.Count >= Onslaught
        && _sightings.Values.Count(seen => seen.SecondsToGround < SecondsOfOnslaught) >= Onslaught;

    static Level Level => GameController.Singleton.Level;
    static ProjectileWeaponData Weapon => (ProjectileWeaponData)Level.Turrets[0].Weapon!.Data;

    /// <summary>Looks at the sky, and gives the point to click if it is time for a shot.</summary>
    public Vector3? NextShot(Skill skill)
    {
        Look();
        if (Clock.Elapsed < _nextClick || !Level.Turrets.Exists(CanFire))
            return null;

        var targets = _sightings.Values.Where(seen => Clock.Elapsed - seen.Since >= skill.Reaction && seen.NeedsShot);
        foreach (var target in targets.OrderBy(seen => seen.SecondsToGround))
        {
            var (intercept, flight) = Intercept(target);
            var aim = Vector3.Lerp(target.Position, intercept, skill.Lead) + Stray(skill.AimError);
            if (!IsInSight(aim) || PointerEvents.WidgetAt(Camera.Main!.WorldToScreen(aim)) != null)
                continue;

            CountShotAgainstAllNear(intercept, flight);
            _nextClick = Clock.Elapsed + 1 / skill.ClicksPerSecond;
            return aim;
        }
        return null;
    }

    static bool CanFire(Turret turret) => !turret.Dead && turret.CurrentAmmoStock > 0;

    public static bool IsInSight(Vector3 point) =>
        MathF.Abs(point.X) < GameController.InnerPlayfieldExtension.X && point.Y is > Stage.GroundLine and < Stage.HalfHeight;

    /// <summary>Where a shot meets the attacker, and after how many seconds. Each estimate improves the next.</summary>
    static (Vector3 Point, float Flight) Intercept(Sighting target)
    {
        var (point, flight) = (target.Position, 0f);
        for (var estimate = 0; estimate < 3; estimate++)
        {
            var turret = Level.Turrets.Where(CanFire).MinBy(turret => Vector3.Distance(turret.Transform.Position, point))!;
            flight = Vector3.Distance(turret.Transform.Position, point) / (2 * Weapon.Speed) + 2 * Clock.FrameTime;
            point = target.After(flight);
        }
        return (point, flight);
    }

    void Look()
    {
        foreach (var gone in _sightings.Keys.Where(seen => !seen.Enemy.IsAlive || seen.Enemy.Life != seen.Life).ToList())
            _sightings.Remove(gone);

        foreach (var enemy in Level.WaveController.ActiveEnemies)
        {
            if (_sightings.TryGetValue((enemy, enemy.Life), out var seen))
                seen.Follow();
            else if (enemy.IsAlive && IsInSight(enemy.Position))
                _sightings[(enemy, enemy.Life)] = new(enemy);
        }
    }

    void CountShotAgainstAllNear(Vector3 blast, float flight)
    {
        foreach (var seen in _sightings.Values.Where(seen => Vector3.Distance(seen.After(flight), blast) <= Weapon.Radius))
            seen.ShotsJudgedAt.Add(Clock.Elapsed + flight + SecondsToJudge);
    }

    // A normal scatter around the point aimed at: most clicks are closer than the error, and a few go wide.
    Vector3 Stray(float error)
    {
        var (sine, cosine) = MathF.SinCos(_hand.Range(0, MathF.Tau));
        return new Vector3(cosine, sine, 0) * error * MathF.Sqrt(-MathF.Log(1 - _hand.NextSingle()));
    }

    sealed class Sighting(Enemy enemy)
    {
        // A vessel never comes down, but grows costly: it ranks with a missile that has this long to go.
        const float UrgencyOfVessel = 4;

        double _seenAt = Clock.Elapsed;
        Vector3 _velocity;

        public double Since { get; } = Clock.Elapsed;
        public Vector3 Position { get; private set; } = enemy.Position;
        public List<double> ShotsJudgedAt { get; } = [];

        public bool NeedsShot => ShotsJudgedAt.Count(at => at > Clock.Elapsed) * Weapon.Damage * Weapon.Number < enemy.HitPoints;

        public float SecondsToGround =>
            enemy is EnemyVessel ? UrgencyOfVessel : (Position.Y - Stage.GroundLine) / MathF.Max(-_velocity.Y, float.Epsilon);

        public Vector3 After(float seconds) => Position + _velocity * seconds;

        public void Follow()
        {
            if (Clock.Elapsed > _seenAt)
                _velocity = (enemy.Position - Position) / (float)(Clock.Elapsed - _seenAt);
            (Position, _seenAt) = (enemy.Position, Clock.Elapsed);
        }
    }
}
