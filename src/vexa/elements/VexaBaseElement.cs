namespace com.norvane.tools.vexa;

/// <summary>The base of the visual elements: something that can be shown, hidden and placed.</summary>
public class VexaBaseElement : Component
{
    /// <summary>The node's own flag, whatever its parents or a stand-in panel show.</summary>
    public bool IsVisible => Node.Active;

    public virtual void Show() => VexaHideAndShow.SetVisible(Node, true);

    public virtual void Hide() => VexaHideAndShow.SetVisible(Node, false);

    public virtual void SetVisible(bool visible)
    {
        if (visible)
            Show();
        else
            Hide();
    }

    public void SetAchoredPosition(Vector3 position) => RectTransform.AnchoredPosition = position.XY();

    public Vector3 GetAchoredPosition() => RectTransform.AnchoredPosition.WithZ();
}
