namespace com.norvane.tools.toolkit;

/// <summary>A positive magnet catches a negative one in its trigger volume, and carries it while both are activated.</summary>
public partial class Magnet : Component, IVolumeListener
{
    public enum PoleEnum { Negative, Positive }

    public readonly EventAction OnEnabled = new();
    public readonly EventAction OnDisabled = new();
    public readonly EventAction<Magnet> OnLinked = new();
    public readonly EventAction<Magnet> OnDropped = new();

    /// <summary>What is moved while this magnet is held. When left empty, its own transform.</summary>
    public Transform Target = null!;

    public PoleEnum Pole = PoleEnum.Positive;

    /// <summary>When empty, any magnet of the same <see cref="MagnetLayer"/> is accepted.</summary>
    public Magnet?[] AllowedMagnets = [];

    public string MagnetLayer = "";
    public bool StayActiveWhileLinked;
    public Condition?[] ActivateConditions = [];
    public bool DebugLog;

    bool _wasActivated;

    /// <summary>The body that carries a negative magnet.</summary>
    public RigidBody? Rigidbody { get; private set; }

    public Magnet? OtherMagnet { get; private set; }

    public bool IsLinked => OtherMagnet != null;

    public bool IsActivated => (StayActiveWhileLinked && IsLinked) || Condition.AreAllFulfilled(ActivateConditions);

    public bool IsAcceptingMagnet(Magnet magnet) =>
        AllowedMagnets.Length == 0 ? MagnetLayer == magnet.MagnetLayer : AllowedMagnets.Contains(magnet);

    void IVolumeListener.VolumeStayed(Collider3D other)
    {
        if (Pole == PoleEnum.Positive && !IsLinked && IsActivated
            && other.Node.FindAbove<Magnet>() is { Pole: PoleEnum.Negative, IsActivated: true } magnet
            && IsAcceptingMagnet(magnet) && magnet.IsAcceptingMagnet(this))
        {
            Attract(magnet);
        }
    }

    protected override void CreationHook()
    {
        Target ??= Transform;
        if (Pole == PoleEnum.Positive)
            return;

        Rigidbody = Target.Node.FindAbove<RigidBody>();
        if (Rigidbody == null)
            Log.Error($"Rigidbody not found in: {Node.Name}");
    }

    protected override void FirstFrameHook()
    {
        if (AllowedMagnets.Contains(null))
            Log.Info($"Allowed Magnet reference missing in: {Node.Name}");
        ReportActivation();
    }

    protected override void FrameHook()
    {
        if (IsActivated != _wasActivated)
            ReportActivation();
        if (OtherMagnet is not { } other)
            return;

        if (Pole == PoleEnum.Negative && other.IsDestroyed)
            Dropped();
        else if (Pole == PoleEnum.Negative)
            AlignPositionToMagnet(other);
        else if (other.IsDestroyed || !IsActivated || !other.IsActivated)
            Drop();
    }

    void ReportActivation()
    {
        _wasActivated = IsActivated;
        (_wasActivated ? OnEnabled : OnDisabled).Fire();
    }
}
