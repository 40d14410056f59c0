namespace com.norvane.tools.vexa;

/// <summary>One page of a <see cref="VexaPageGroup"/>.</summary>
public class VexaPage : VexaBaseUIController;
