namespace com.norvane.tools.vexa;

/// <summary>Disables a control through the <see cref="VexaDisabler"/> on its node, if there is one.</summary>
public static class VexaDisablerExtension
{
    public static void DisablePanel(this VexaInputField input, bool disable) => input.SetDisabled(disable);

    public static void DisablePanel(this VexaEnumDropdown drop, bool disable) =>
        drop.Node.Find<VexaDisabler>()?.SetDisabled(disable);
}
