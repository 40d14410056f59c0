namespace com.norvane.games.veyrion;

/// <summary>Marks a node as a compression test. It has no behaviour.</summary>
public class TestCompression : Component;
