namespace com.norvane.tools.vexa;

/// <summary>A screen with no behaviour of its own.</summary>
public class VexaGameMenu : VexaBaseUIController;
