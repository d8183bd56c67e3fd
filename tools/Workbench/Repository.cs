/*
 * Finds the checkout's root by climbing from the program's own folder until one holds
 * FairWhistle.slnx, and throws when no parent is left.
 */
namespace Vesk.Workbench;

public static class Repository
{
    /// <summary>The checkout that this program was built in.</summary>
    public static string Root { get; } = FindRoot(new DirectoryInfo(AppContext.BaseDirectory));

    private static string FindRoot(DirectoryInfo folder) =>
        File.Exists(Path.Combine(folder.FullName, "FairWhistle.slnx"))
            ? folder.FullName
            : FindRoot(folder.Parent ?? throw new DirectoryNotFoundException("Not built inside the checkout."));
}
