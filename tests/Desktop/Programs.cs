namespace Vesk.Tests;

/// <summary>The project's own programs, which are built into the tests' folder.</summary>
internal static class Programs
{
    public static string Dotnet => Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";

    public static string Game => Path.Combine(AppContext.BaseDirectory, "FairWhistle.dll");

    public static string Workbench => Path.Combine(AppContext.BaseDirectory, "Workbench.dll");
}
