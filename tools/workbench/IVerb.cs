namespace com.norvane.workbench;

/// <summary>One development tool. Every type that implements this is offered by <c>./workbench</c>.</summary>
interface IVerb
{
    /// <summary>The word that starts the tool.</summary>
    string Name { get; }

    /// <summary>Its arguments and what it does, in one line.</summary>
    string Usage { get; }

    /// <summary>Runs the tool and returns the process's exit code.</summary>
    int Run(string[] arguments);
}
