namespace Ruze.Desktop.Tests;

/// <summary>A table of cases that needs X or another facility of Linux.</summary>
public sealed class LinuxTheoryAttribute : TheoryAttribute
{
    public LinuxTheoryAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Only on Linux.";
}
