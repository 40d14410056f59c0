namespace com.norvane.tools.vexa;

/// <summary>A file as an element of a <see cref="FileListUI"/>.</summary>
public class FileModel : VexaINameAttribute
{
    /// <summary>The name without folder and extension.</summary>
    public string FileName = "";

    /// <summary>The extension without the dot.</summary>
    public string FileType = "";

    public string FileNameWithType => $"{FileName}.{FileType}";

    public static FileModel CreateInstance() => new();

    public static FileModel CreateInstance(string fileName, string fileType) =>
        new() { FileName = fileName, FileType = fileType };

    public string GetName() => FileName;

    public void SetName(string name) => FileName = name;
}
