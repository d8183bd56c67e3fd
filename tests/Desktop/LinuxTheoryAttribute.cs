namespace Vesk.Tests;

/// <summary>A table of tests that need an X server or a device of Linux, and are skipped on other systems.</summary>
public sealed class LinuxTheoryAttribute : TheoryAttribute
{
    public LinuxTheoryAttribute() => Skip = OperatingSystem.IsLinux() ? null : "It needs Linux.";
}
