namespace com.norvane.engine;

/// <summary>Where a text's lines sit across its rectangle. In height they always sit in the middle.</summary>
public enum TextAlignment { Left, Center, Right }
