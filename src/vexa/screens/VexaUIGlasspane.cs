namespace com.norvane.tools.vexa;

/// <summary>An invisible cover that takes the pointer while a <see cref="VexaUITransition"/> runs.</summary>
public class VexaUIGlasspane : VexaBaseUIController
{
    public static VexaUIGlasspane? Singleton { get; private set; }

    protected override void CreationHook() => SceneSlots.Fill(this, value => Singleton = value);
}
