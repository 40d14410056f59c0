namespace com.norvane.games.veyrion;

/// <summary>Hides a value's row, label and all, while the value is empty.</summary>
sealed class ShownWithText : Component
{
    public VexaText Text = null!;
    public VexaPanel Target = null!;

    protected override void FrameHook() => Target.Node.Active = Text.Text != "";
}
