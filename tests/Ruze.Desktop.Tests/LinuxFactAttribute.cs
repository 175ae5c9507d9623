namespace Ruze.Desktop.Tests;

/// <summary>A test that needs X.</summary>
public sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Xvfb and xdotool are for Linux.";
}
