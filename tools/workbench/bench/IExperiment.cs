namespace com.norvane.workbench;

/// <summary>One run of the bench. Every type that implements this is part of <c>./workbench bench</c>.</summary>
interface IExperiment
{
    /// <summary>The word that runs it alone.</summary>
    string Name { get; }

    Figure[] Measure(PublishedGame game);
}
