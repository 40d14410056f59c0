namespace com.norvane.workbench;

/// <summary>Turns one kind of source into the files that the game ships. Every type that implements this is run.</summary>
interface IAssetStep
{
    /// <summary>The word that selects the step: <c>./workbench assets art</c>.</summary>
    string Name { get; }

    /// <summary>Rebuilds the step's files inside the assets folder; throws when a source is unusable.</summary>
    void Run(string assetsFolder);
}
