namespace com.norvane.desktop.tests;

/// <summary>A test that needs Xvfb or a software graphics driver, which only Linux is sure to have.</summary>
public sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Runs on Linux only";
}
