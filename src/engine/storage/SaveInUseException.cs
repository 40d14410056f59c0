namespace com.norvane.engine;

/// <summary>Another running copy of the game holds the save file.</summary>
public sealed class SaveInUseException(string path) : Exception($"{path} is in use by another copy of the game.");
