namespace com.norvane.tools.toolkit;

public partial class Magnet
{
    /// <summary>The positive side of a link.</summary>
    public void Attract(Magnet otherMagnet)
    {
        OtherMagnet = otherMagnet;
        otherMagnet.Attracted(this);
        OnLinked.Fire(otherMagnet);
        LogLink(otherMagnet, "attract", this);
    }

    /// <summary>The negative side of a link.</summary>
    public void Attracted(Magnet otherMagnet)
    {
        OtherMagnet = otherMagnet;
        EngineTools.InvokeNextFrame(this, FreezeBody);
        LogLink(this, "was attracted from", otherMagnet);
        OnLinked.Fire(otherMagnet);
    }

    /// <summary>The positive side of a release.</summary>
    public void Drop()
    {
        if (OtherMagnet is not { } other)
            return;

        other.Dropped();
        Unlink(other, "dropped");
    }

    /// <summary>The negative side of a release.</summary>
    public void Dropped()
    {
        if (OtherMagnet is not { } other)
            return;

        Rigidbody?.IsKinematic = false;
        Unlink(other, "was dropped from");
    }

    /// <summary>Moves <see cref="Target"/> so that this magnet takes the other's pose.</summary>
    public void AlignPositionToMagnet(Magnet otherMagnet)
    {
        var offset = Target.ToLocal(Transform.Position);
        var relativeRotation = Quaternion.Inverse(Target.Rotation) * Transform.Rotation;
        var rotation = otherMagnet.Transform.Rotation * Quaternion.Inverse(relativeRotation);
        Target.Position = otherMagnet.Transform.Position - offset.Turned(rotation);
        Target.Rotation = rotation;
    }

    // A magnet that was dropped again within the frame of its catch must not be left hanging in the air.
    void FreezeBody()
    {
        if (IsLinked && Rigidbody is { } body)
            (body.Velocity, body.AngularVelocity, body.IsKinematic) = (Vector3.Zero, Vector3.Zero, true);
    }

    void Unlink(Magnet other, string how)
    {
        OtherMagnet = null;
        OnDropped.Fire(other);
        LogLink(this, how, other);
    }

    void LogLink(Magnet subject, string how, Magnet other)
    {
        if (DebugLog)
            Log.Info($"Magnet '{subject.Target.Node.Name}' {how} '{other.Node.Name}'");
    }
}
