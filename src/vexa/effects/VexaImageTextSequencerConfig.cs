namespace com.norvane.tools.vexa;

/// <summary>Makes the text or image on its node fade in to less than full opacity in a sequence.</summary>
public class VexaImageTextSequencerConfig : Component
{
    public float Alpha = 1;
}
