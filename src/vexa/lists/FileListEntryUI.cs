namespace com.norvane.tools.vexa;

/// <summary>An entry of the <see cref="FileListUI"/>.</summary>
public class FileListEntryUI : VexaSingleSelectionListEntryUIController<FileModel>;
