namespace com.norvane.tools.vexa;

/// <summary>Shows the sprite of an icon asset in the image on its node.</summary>
public class VexaIcon : Component
{
    public VexaIconModel? Icon;

    public void SetIcon(VexaIconModel iconModel)
    {
        Icon = iconModel;
        Node.Find<ImageWidget>()?.Sprite = iconModel.Sprite;
    }

    protected override void CreationHook()
    {
        if (Icon != null)
            SetIcon(Icon);
    }
}
