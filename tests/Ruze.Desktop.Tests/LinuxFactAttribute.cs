namespace Ruze.Desktop.Tests;

/// <summary>A test that needs X or another facility of Linux.</summary>
public sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Only on Linux.";
}
