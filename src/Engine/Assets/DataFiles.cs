using System.Diagnostics.CodeAnalysis;
using System.Text;
using R3;

namespace Vesk.Engine;

/// <summary>The files of the player's data folder.</summary>
[SuppressMessage("ApiDesign", "RS0030", Justification = "The data folder is reached here alone.")]
public static class DataFiles
{
    private const int BufferSize = 8192;

    /// <summary>Stands for the folder itself among the files that could not be written.</summary>
    private const string ClaimName = ".";

    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    /// <summary>The writer that the next write takes, left by the last one that succeeded.</summary>
    private static ReusedFileWriter? spareWriter;

    public static string Folder => Runtime.Current.Host.DataFolder;

    public static string PathOf(string name) => Path.Combine(Folder, name);

    /// <summary>
    /// Tells of a write that failed while every file could be written before, and why; not of each failure that
    /// follows, until every file that failed has been written again.
    /// </summary>
    public static Observable<DiskTrouble> Troubled => PerRun<Health>.Value.Troubled;

    /// <summary>The folder came back after it was removed: what the game holds must be written again.</summary>
    public static Observable<Unit> Regained => PerRun<Health>.Value.Regained;

    /// <summary>What went wrong with the last write that failed, while some file still cannot be written.</summary>
    public static DiskTrouble? Trouble => PerRun<Health>.Value.Trouble;

    public static bool Exists(string name)
    {
        PerRun<Finishing>.Value.Wait();
        return File.Exists(PathOf(name));
    }

    /// <summary>A file's text, or null when there is no such file.</summary>
    public static string? Read(string name) => Exists(name) ? File.ReadAllText(PathOf(name)) : null;

    /// <summary>A file's text to be read as it goes, or null when there is no such file.</summary>
    public static StreamReader? OpenText(string name) => Exists(name) ? File.OpenText(PathOf(name)) : null;

    /// <summary>A file's text, read on another thread and given in a later frame. A missing file is thrown.</summary>
    public static Task<string> ReadInBackground(string name)
    {
        PerRun<Finishing>.Value.Wait();
        var path = PathOf(name);
        return Wait.Background(() => File.ReadAllText(path));
    }

    /// <summary>
    /// Replaces a file whole or not at all: the text reaches the disk under another name before it takes the file's
    /// place, so neither a crash nor a full disk can leave half of it. A failure is thrown.
    /// </summary>
    /// <remarks>
    /// Where the host allows threads, the wait for the disk, and the draft taking the file's place, go on beside the
    /// game, as a disk under load can take tens of milliseconds: the next use of the folder waits for them, and a
    /// failure there is told as any other is, but not thrown.
    /// </remarks>
    public static void Write(string name, string text) => Write(name, writer => writer.Write(text));

    /// <inheritdoc cref="Write(string, string)"/>
    public static void Write(string name, Action<TextWriter> write)
    {
        using var saving = FrameCosts.Now.Time(Cost.Saving);
        var finishing = PerRun<Finishing>.Value;
        finishing.Wait();
        var path = PathOf(name);
        var draft = path + ".tmp";
        var isWritten = false;
        var isBeside = Runtime.Current.Host.AllowsThreads;
        try
        {
            Claim();
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            // A writer is taken by one write at a time; one that fails is dropped with whatever it still holds.
            var writer = Interlocked.Exchange(ref spareWriter, null) ?? new ReusedFileWriter(Utf8, BufferSize);
            using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0))
            {
                writer.Begin(stream);
                write(writer);
                writer.End();
            }

            // A host on a manual clock saves hundreds of times a second, and has no power cut to fear: its draft takes
            // the file's place at once, unwaited for.
            if (isBeside)
            {
                finishing.Begin(name, draft, path);
            }
            else
            {
                File.Move(draft, path, overwrite: true);
            }

            isWritten = true;
            spareWriter = writer;
        }
        catch (Exception exception) when (IsDiskFault(exception))
        {
            PerRun<Health>.Value.Failed(name, DiskTroubles.Of(exception));
            throw;
        }
        finally
        {
            if (!isWritten)
            {
                // A draft left behind would hold the very room that the next try needs.
                Forget(draft);
            }
        }

        if (!isBeside)
        {
            PerRun<Health>.Value.Written(name);
        }
    }

    /// <summary>
    /// Takes the folder back when it has come back after it was removed, and writes back what the game holds.
    /// Another copy of the game that took it meanwhile keeps it, and this one writes nothing more to it.
    /// </summary>
    public static void Claim()
    {
        var health = PerRun<Health>.Value;
        switch (Runtime.Current.Host.ClaimDataFolder())
        {
            case FolderClaim.Taken:
                health.Failed(ClaimName, DiskTrouble.Taken);
                throw new DataFolderTakenException(Folder);
            case FolderClaim.Regained when !health.IsRegaining:
                Log.Warning($"The data folder {Folder} was removed, and what the game holds is written to it again.");
                health.IsRegaining = true;
                try
                {
                    health.Regained.OnNext(Unit.Default);
                }
                finally
                {
                    health.IsRegaining = false;
                }

                break;
        }

        health.Written(ClaimName);
    }

    /// <summary>
    /// Waits for the last write to reach the disk, and tells whether the file of this name stands there whole: what
    /// must not be lost, as a bought order, counts as saved only once it does.
    /// </summary>
    public static bool IsOnDisk(string name)
    {
        PerRun<Finishing>.Value.Wait();
        return !PerRun<Health>.Value.IsFailing(name);
    }

    /// <summary>Looks for the folder once it has gone: when it comes back, it is claimed again.</summary>
    public static void Watch()
    {
        PerRun<Finishing>.Value.TakeDone();
        if (Directory.Exists(Folder))
        {
            try
            {
                Claim();
            }
            catch (Exception exception) when (IsDiskFault(exception))
            {
                // Told, once, by the claim itself, or by the next write.
            }
        }
    }

    /// <summary>Gives a file another name, in place of any file that had that one.</summary>
    public static void Rename(string name, string newName)
    {
        PerRun<Finishing>.Value.Wait();
        File.Move(PathOf(name), PathOf(newName), overwrite: true);
    }

    /// <summary>Moves a damaged file, or a folder in its place, out of the way, never onto an earlier one.</summary>
    /// <returns>Its new name.</returns>
    public static string SetAside(string name)
    {
        PerRun<Finishing>.Value.Wait();
        var kept = AsideName(name);
        if (IsFolder(name))
        {
            Directory.Move(PathOf(name), PathOf(kept));
        }
        else
        {
            File.Move(PathOf(name), PathOf(kept));
        }

        return kept;
    }

    /// <summary>Whether a folder stands where a file of this name belongs.</summary>
    public static bool IsFolder(string name)
    {
        PerRun<Finishing>.Value.Wait();
        return Directory.Exists(PathOf(name));
    }

    /// <summary>The name that <see cref="SetAside"/> would give the file now.</summary>
    public static string AsideName(string name)
    {
        var kept = $"{name}.damaged";
        for (var number = 2; Exists(kept); number++)
        {
            kept = $"{name}.damaged{number}";
        }

        return kept;
    }

    /// <summary>Whether this is how a full, forbidden or failing disk answers.</summary>
    public static bool IsDiskFault(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>Removes a file if it can, and says nothing if it cannot.</summary>
    public static void Forget(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception exception) when (IsDiskFault(exception))
        {
            // A folder that cannot be written cannot hold a new draft either.
        }
    }

    public static void Delete(string name)
    {
        // Exists waits for a write of it that is still going on.
        if (Exists(name))
        {
            File.Delete(PathOf(name));
        }
    }

    /// <summary>
    /// The last write's wait for the disk and its draft's move into place, on another thread. One goes on at a time,
    /// and what it leaves is told on the game's own thread.
    /// </summary>
    [SuppressMessage("ApiDesign", "RS0030", Justification = "The disk is waited for off the main thread.")]
    private sealed class Finishing : IDisposable
    {
        private (string Name, string Draft, Task Work)? pending;

        public void Begin(string name, string draft, string path) =>
            pending = (name, draft, Task.Run(() => Finish(draft, path)));

        /// <summary>Waits for the write that goes on, if any, and tells how it ended.</summary>
        public void Wait()
        {
            if (pending is not var (name, draft, work))
            {
                return;
            }

            pending = null;
            var health = PerRun<Health>.Value;
            try
            {
                work.GetAwaiter().GetResult();
                health.Written(name);
            }
            catch (Exception exception) when (IsDiskFault(exception))
            {
                Forget(draft);
                Log.Warning($"{name} could not be written: {exception.Message}");
                health.Failed(name, DiskTroubles.Of(exception));
            }
        }

        /// <summary>Tells how the write that went on ended, once it has.</summary>
        public void TakeDone()
        {
            if (pending is { Work.IsCompleted: true })
            {
                Wait();
            }
        }

        /// <summary>The game ends only once its last write is on the disk, or has failed.</summary>
        public void Dispose()
        {
            if (pending is { } last)
            {
                ((IAsyncResult)last.Work).AsyncWaitHandle.WaitOne();
                if (!last.Work.IsCompletedSuccessfully)
                {
                    Forget(last.Draft);
                }
            }
        }

        private static void Finish(string draft, string path)
        {
            using (var stream = new FileStream(draft, FileMode.Open, FileAccess.Write, FileShare.Read, bufferSize: 0))
            {
                stream.Flush(flushToDisk: true);
            }

            File.Move(draft, path, overwrite: true);
        }
    }

    private sealed class Health : IDisposable
    {
        private readonly HashSet<string> failing = [];

        public Subject<DiskTrouble> Troubled { get; } = new();

        public Subject<Unit> Regained { get; } = new();

        public DiskTrouble? Trouble { get; private set; }

        public bool IsRegaining { get; set; }

        public void Failed(string name, DiskTrouble trouble)
        {
            var isNew = failing.Count == 0;
            failing.Add(name);
            Trouble = trouble;
            if (isNew)
            {
                Troubled.OnNext(trouble);
            }
        }

        public bool IsFailing(string name) => failing.Contains(name);

        public void Written(string name)
        {
            if (failing.Remove(name) && failing.Count == 0)
            {
                Trouble = null;
            }
        }

        public void Dispose()
        {
            Troubled.Dispose();
            Regained.Dispose();
        }
    }
}
