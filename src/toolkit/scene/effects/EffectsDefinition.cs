namespace com.norvane.tools.toolkit;

/// <summary>What one effect weighs on a layer.</summary>
public class EffectsDefinition
{
    public FXObject Blueprint = null!;

    /// <summary>Below 0, the layer refuses the blueprint.</summary>
    public int Weight = 1;
}
