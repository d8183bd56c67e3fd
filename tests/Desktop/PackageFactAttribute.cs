namespace Vesk.Tests;

/// <summary>A test of a players' package, run only where a variable names the folder it was unpacked in.</summary>
public sealed class PackageFactAttribute : FactAttribute
{
    public PackageFactAttribute(string variable) => Skip = OperatingSystem.IsLinux()
        && Directory.Exists(Environment.GetEnvironmentVariable(variable) ?? "")
            ? null
            : $"It needs Linux, and a package unpacked in the folder that {variable} names.";
}
