namespace com.norvane.games.veyrion;

// The wreck: it tumbles to the ground, explodes, and lies there for a moment.
public sealed partial class EnemyVessel
{
    const float FallSecondsPerUnit = 2;
    const float SecondsOnGround = 2;

    bool _crashing;
    bool _writtenOff;
    Tween[] _fall = [];

    /// <summary>Settles the vessel's account now. What is left of its fall harms nothing and counts for nothing.</summary>
    public void WriteOff(bool silent)
    {
        _writtenOff = true;
        Collider?.Enabled = false;
        ReportRemoval(silent, countsAsDestroyed: false);
    }

    protected override void DestroySelf(bool silent)
    {
        if (_crashing)
            return;

        (_crashing, IsAlive) = (true, false);
        _flightAnimationTween?.Stop();
        _flightAnimationTween = null;

        var seconds = MathF.Max(0, FallSecondsPerUnit * Position.Y);
        _fall =
        [
            Transform.TweenLocalEulers(MathTools.RandomBetween(new Vector3(-180), new Vector3(180)), seconds).Eased(Ease.InCubic),
            Transform.TweenScale(Transform.LocalScale / 2, seconds).Eased(Ease.Linear),
            Transform.TweenLocalY(-GameController.InnerPlayfieldExtension.Y, seconds).Eased(Ease.InCubic).WhenComplete(HitGround),
        ];
    }

    /// <summary>Tweens know nothing of game time. A wreck that is written off is mere scenery, and falls on.</summary>
    void HoldFallWhileTimeStands()
    {
        foreach (var tween in _fall)
        {
            if (GameController.Singleton.GameplayTimeScale > 0 || _writtenOff)
                tween.Play();
            else
                tween.Pause();
        }
    }

    void HitGround()
    {
        // A crash is shown whatever the effects budget says.
        if (Data.Explosion != null)
            ObjectPoolManager.Singleton.Show(Data.Explosion, Position, Data.ExplosionScale);
        if (Data.CameraShakeWhenDestroyed)
            GameController.Singleton.ShakeCamera();
        Node.StopTweens();
        _direction = 0;
        EngineTools.InvokeDelayed(this, SecondsOnGround, () =>
        {
            ReportRemoval(silent: false, countsAsDestroyed: false);
            Node.Destroy();
        });
    }
}
