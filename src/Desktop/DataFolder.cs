namespace Vesk.Desktop;

/// <summary>The player's data folder, held against a second copy of the game for as long as this lives.</summary>
public sealed class DataFolder : IDisposable
{
    private readonly FileStream claim;

    public DataFolder(string path)
    {
        Path = System.IO.Path.GetFullPath(path);
        var lockFile = System.IO.Path.Combine(Path, "game.lock");
        try
        {
            Directory.CreateDirectory(Path);

            // The lock file may be left from a time when the folder could still be written.
            var probe = $"{lockFile}.{Environment.ProcessId}";
            File.Create(probe, 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new SurroundingsException($"Cannot write to the data folder {Path}: {exception.Message}", exception);
        }

        try
        {
            // The system lets go of the file when the process ends, however it ends.
            claim = new FileStream(lockFile, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new SurroundingsException($"The game is already running on the data folder {Path}.", exception);
        }
    }

    /// <summary>Where the system keeps the data of this user's programs.</summary>
    public static string Usual => System.IO.Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "FairWhistle");

    public string Path { get; }

    public void Dispose() => claim.Dispose();
}
