namespace com.norvane.desktop.tests;

/// <summary>A table of cases that needs what only Linux is sure to have.</summary>
public sealed class LinuxTheoryAttribute : TheoryAttribute
{
    public LinuxTheoryAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Runs on Linux only";
}
