namespace com.norvane.tools.vexa;

/// <summary>Slides its node in from an edge until it covers its parent. The glass pane takes the pointer meanwhile.</summary>
public class VexaUITransition : Component
{
    public enum MoveToEnum { Up, Down, Left, Right }

    /// <summary>A slide takes as many half seconds as the member's number: none for the first, two for the last.</summary>
    public enum SpeedEnum { Slow, Medium, Fast }

    const float SecondsPerSpeed = 0.5f;

    public MoveToEnum TransitionType;
    public SpeedEnum Speed = SpeedEnum.Fast;
    public Ease EaseType = Ease.InOutSine;

    public PromiseAction Run() => Run(TransitionType);

    public PromiseAction Run(MoveToEnum moveType) => new((resolve, _) =>
    {
        VexaUIGlasspane.Singleton?.Show();
        PlaceAt(moveType switch
        {
            MoveToEnum.Up => -Vector2.UnitY,
            MoveToEnum.Down => Vector2.UnitY,
            MoveToEnum.Left => Vector2.UnitX,
            _ => -Vector2.UnitX,
        });
        Tween.Of(Node, () => RectTransform.AnchorMin, PlaceAt, Vector2.Zero, (int)Speed * SecondsPerSpeed)
            .Eased(EaseType)
            .WhenComplete(() =>
            {
                VexaUIGlasspane.Singleton?.Hide();
                resolve();
            });
    });

    void PlaceAt(Vector2 anchorMin) => (RectTransform.AnchorMin, RectTransform.AnchorMax) = (anchorMin, anchorMin + Vector2.One);
}
