namespace com.norvane.engine;

/// <summary>How a shipped picture is drawn, which tells the host how much of it to hold, and for how long.</summary>
public enum PageUse
{
    /// <summary>Its sprites are mostly small, and large only on some screens.</summary>
    Occasional,

    /// <summary>A wave may draw it at any moment, so what has been loaded stays.</summary>
    Constant,

    /// <summary>It fills the screen for a while, at about its own size.</summary>
    Painting,
}
