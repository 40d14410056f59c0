/*
 * Subtracts damage from the hit points and, once they are used up, runs a death in two steps. Die
 * clears IsAlive at once, so further hits are ignored, but leaves the removal and its report to
 * the next frame.
 */
namespace com.norvane.games.veyrion;

// Taking hits and dying.
public partial class Enemy
{
    /// <summary>Dies of what it has flown into, without score.</summary>
    public void Impact() => Hit(HitPoints, scores: false);

    public virtual void Hit(float damage, bool scores) => Hit(damage, scores, force: false);

    /// <param name="force">Hits also within the protection that follows the launch.</param>
    public void Hit(float damage, bool scores, bool force)
    {
        if (!IsAlive || (!force && _lifeTime < Data.SpawnInvincibility))
            return;

        if (scores)
            KestrixHelper.CurrentMatchStatistics.EnemiesHit++;
        HitPoints -= damage;
        // Exactly zero is death: 3 points less 3 damage goes to Die.
        if (HitPoints > 0)
            FXManager.Singleton.Show(Data.HitEffect, Position, Data.HitEffectScale);
        else
            Die(scores);
    }

    void Die(bool scores)
    {
        ReleaseAtDeath();
        // Copied because the explosion may come after this object has been pooled and launched
        // again with other data elsewhere.
        var (data, position) = (Data, Position);
        FXManager.Singleton.Show(data.HitEffect, position, data.HitEffectScale);
        EngineTools.InvokeDelayed(GameController.Singleton, data.HitEffect != null ? data.DestructionExplosionDelay : 0, () =>
        {
            FXManager.Singleton.Show(data.Explosion, position, data.ExplosionScale);
            Audio.Play(data.ExplosionAudioGroup);
        });
        IsAlive = false;
        EngineTools.InvokeNextFrame(this, () => DestroySelf(silent: !scores));
    }
}
