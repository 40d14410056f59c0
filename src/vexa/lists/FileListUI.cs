namespace com.norvane.tools.vexa;

/// <summary>A list from which the player picks a file.</summary>
public class FileListUI : VexaSingleSelectionListUIController<FileModel>
{
    public FileListEntryUI ListEntry = null!;

    protected override VexaListEntryUIController<FileModel> GetEntryBlueprint() => ListEntry;
}
