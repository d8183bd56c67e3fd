namespace Vesk.Engine;

/// <summary>Why the data folder refuses a write, in the words a player can act on.</summary>
public enum DiskTrouble
{
    /// <summary>The disk, or the player's share of it, has no room left.</summary>
    Full,

    /// <summary>The folder or its files may not be written.</summary>
    NotWritable,

    /// <summary>Another copy of the game holds the folder.</summary>
    Taken,

    /// <summary>The disk fails in some other way.</summary>
    Failing,
}

/// <summary>Another copy of the game took the data folder while it was away.</summary>
public sealed class DataFolderTakenException(string folder)
    : IOException($"Another copy of the game is using the data folder {folder}.");

/// <summary>Whether this copy of the game may write to its data folder.</summary>
public enum FolderClaim
{
    Held,

    /// <summary>The folder was gone or emptied, and is this copy's again: what it held must be written back.</summary>
    Regained,

    Taken,
}

public static class DiskTroubles
{
    private const int NoSpace = 28;
    private const int NoQuota = 122;
    private const int ReadOnlyFileSystem = 30;
    private const int NotPermitted = 1;
    private const int WindowsDiskFull = 112;
    private const int WindowsHandleDiskFull = 39;

    public static DiskTrouble Of(Exception exception) => exception switch
    {
        DataFolderTakenException => DiskTrouble.Taken,
        UnauthorizedAccessException => DiskTrouble.NotWritable,
        IOException { HResult: var code } => (code & 0xFFFF) switch
        {
            NoSpace or NoQuota or WindowsDiskFull or WindowsHandleDiskFull => DiskTrouble.Full,
            ReadOnlyFileSystem or NotPermitted => DiskTrouble.NotWritable,
            _ => DiskTrouble.Failing,
        },
        _ => DiskTrouble.Failing,
    };
}
