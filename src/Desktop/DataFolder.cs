namespace Vesk.Desktop;

/// <summary>The player's data folder, held against a second copy of the game for as long as this lives.</summary>
public sealed class DataFolder : IDisposable
{
    private readonly string lockFile;
    private FileStream claim;

    public DataFolder(string path)
    {
        Path = System.IO.Path.GetFullPath(path);
        lockFile = System.IO.Path.Combine(Path, "game.lock");
        try
        {
            Directory.CreateDirectory(Path);

            // A folder in the lock's place holds nothing of the game's, and is moved out of its way.
            if (Directory.Exists(lockFile))
            {
                Directory.Move(lockFile, lockFile + ".damaged");
            }

            // The lock file may be left from a time when the folder could still be written.
            var probe = $"{lockFile}.{Environment.ProcessId}";
            File.Create(probe, 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new SurroundingsException($"Cannot write to the data folder {Path}: {exception.Message}", exception);
        }

        claim = Lock() ?? throw new SurroundingsException($"The game is already running on the data folder {Path}.");
    }

    /// <summary>Where the system keeps the data of this user's programs.</summary>
    public static string Usual => System.IO.Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "FairWhistle");

    public string Path { get; }

    /// <summary>
    /// Whether the lock is still the folder's. A folder removed while the game runs takes the lock with it, and a
    /// second copy could then start on it; so the folder is made again and locked again, unless that copy came first.
    /// A folder that cannot be written throws as a write would.
    /// </summary>
    public FolderClaim Check()
    {
        if (File.Exists(lockFile) && !IsRemoved(claim))
        {
            return FolderClaim.Held;
        }

        Directory.CreateDirectory(Path);
        if (Lock() is not { } fresh)
        {
            return FolderClaim.Taken;
        }

        claim.Dispose();
        claim = fresh;
        return FolderClaim.Regained;
    }

    public void Dispose() => claim.Dispose();

    /// <summary>On Linux an open file that has been removed stays open for its holder, with a mark.</summary>
    private static bool IsRemoved(FileStream file) =>
        OperatingSystem.IsLinux()
        && new FileInfo($"/proc/self/fd/{file.SafeFileHandle.DangerousGetHandle()}").LinkTarget is { } target
        && target.EndsWith(" (deleted)", StringComparison.Ordinal);

    /// <summary>The lock, or null when another copy holds it. The system frees it however the process ends.</summary>
    private FileStream? Lock()
    {
        try
        {
            return new FileStream(lockFile, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException) when (File.Exists(lockFile))
        {
            return null;
        }
    }
}
