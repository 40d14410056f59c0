namespace com.norvane.engine;

/// <summary>A display beside the main one. It stays dark until the game switches it on.</summary>
public sealed class AdditionalDisplay
{
    public bool IsOn { get; private set; }

    public void SwitchOn() => IsOn = true;
}
