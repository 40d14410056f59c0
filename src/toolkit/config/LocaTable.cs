namespace com.norvane.tools.toolkit;

/// <summary>Each key's text in each language. Keys and languages keep the order in which they were added.</summary>
public sealed class LocaTable : Dictionary<string, Dictionary<LanguageId, string>>;
