namespace com.norvane.workbench;

/// <summary>Related pictures. Every type that implements this is part of the gallery.</summary>
interface IExhibitGroup
{
    IEnumerable<Exhibit> Exhibits { get; }
}
