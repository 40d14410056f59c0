namespace com.norvane.tools.vexa;

/// <summary>Bounces its node back and forth along one direction, from wherever it stands when started.</summary>
public class VexaJumper : Component
{
    public enum EffectDirectionEnum { Up, Right, Down, Left }

    public EffectDirectionEnum EffectDirection;
    public float Distance = 1;

    /// <summary>Seconds of one way.</summary>
    public float Frequence = 1;

    public bool UseUnscaledDeltaTime = true;
    public bool AutoStart = true;

    Tween? _tweener;

    public RectTransform RectTrans => RectTransform;

    Vector3 Direction => EffectDirection switch
    {
        EffectDirectionEnum.Up => Vector3.UnitY,
        EffectDirectionEnum.Right => Vector3.UnitX,
        EffectDirectionEnum.Down => -Vector3.UnitY,
        _ => -Vector3.UnitX,
    };

    public void StartJumping()
    {
        Node.Active = true;
        _tweener?.Stop();

        // It moves by steps rather than between two fixed points, so that the node still follows its anchors and its layout.
        var travelled = 0f;
        _tweener = Tween.Of(Node, () => travelled, MoveTo, Distance, Frequence)
            .Eased(Ease.OutSine)
            .Looped(Tween.Endless, LoopType.Yoyo);

        void MoveTo(float distance)
        {
            Transform.LocalPosition += Direction * (distance - travelled);
            travelled = distance;
        }
    }

    public void StopJumping(bool disableNode)
    {
        _tweener?.Stop();
        if (disableNode)
            Node.Active = false;
    }

    protected override void EnableHook()
    {
        if (AutoStart)
            StartJumping();
    }

    protected override void DisableHook()
    {
        if (AutoStart)
            _tweener?.Stop();
    }
}
