namespace com.norvane.games.veyrion;

// The wreck: it tumbles to the ground, explodes, and lies there for a moment.
public sealed partial class EnemyVessel
{
    const float FallSecondsPerUnit = 2;
    const float SecondsOnGround = 2;

    bool _crashing;

    /// <summary>Settles the vessel's account now. What is left of its fall harms nothing and counts for nothing.</summary>
    public void WriteOff(bool silent)
    {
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
        Transform.TweenLocalEulers(MathTools.RandomBetween(new Vector3(-180), new Vector3(180)), seconds).Eased(Ease.InCubic);
        Transform.TweenScale(Transform.LocalScale / 2, seconds).Eased(Ease.Linear);
        Transform.TweenLocalY(-GameController.InnerPlayfieldExtension.Y, seconds).Eased(Ease.InCubic).WhenComplete(HitGround);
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
