using System.Diagnostics;

namespace Vesk.Tests;

/// <summary>A file system of a few megabytes in a folder, which can be filled to the last bytes or frozen.</summary>
internal sealed class SmallDisk : IDisposable
{
    private const string Filler = "filler";

    private SmallDisk(string folder)
    {
        Folder = folder;
        Run("mount", "-t", "tmpfs", "-o", "size=4m", "tmpfs", folder);
    }

    public string Folder { get; }

    /// <summary>Lays a small disk over a folder, and moves the folder's files onto it.</summary>
    public static SmallDisk Under(string folder)
    {
        var files = Directory.GetFiles(folder, "*", SearchOption.AllDirectories)
            .ToDictionary(path => Path.GetRelativePath(folder, path), File.ReadAllBytes);
        var disk = new SmallDisk(folder);
        foreach (var (name, bytes) in files)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(folder, name))!);
            File.WriteAllBytes(Path.Combine(folder, name), bytes);
        }

        return disk;
    }

    /// <summary>Fills the disk, but for this many bytes.</summary>
    public void Fill(long room)
    {
        var free = new DriveInfo(Folder).AvailableFreeSpace;
        using var filler = File.Create(Path.Combine(Folder, Filler));
        filler.SetLength(0);
        var chunk = new byte[4096];
        for (var written = 0L; written < free - room;)
        {
            var size = (int)Math.Min(chunk.Length, free - room - written);
            filler.Write(chunk, 0, size);
            written += size;
        }
    }

    public void MakeRoom() => File.Delete(Path.Combine(Folder, Filler));

    /// <summary>Neither the folder nor anything in it can be changed, until <see cref="Thaw"/>.</summary>
    public void Freeze() => Run("chattr", "-R", "+i", Folder);

    public void Thaw() => Run("chattr", "-R", "-i", Folder);

    /// <summary>The drafts of writes that were left behind.</summary>
    public string[] Drafts() => Directory.GetFiles(Folder, "*.tmp", SearchOption.AllDirectories);

    public void Dispose()
    {
        Run("chattr", ["-R", "-i", Folder], isChecked: false);
        var files = Directory.GetFiles(Folder, "*", SearchOption.AllDirectories)
            .Where(path => Path.GetFileName(path) != Filler)
            .ToDictionary(path => path, File.ReadAllBytes);
        Run("umount", "--lazy", Folder);
        foreach (var (path, bytes) in files)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, bytes);
        }
    }

    private static void Run(string program, params string[] arguments) => Run(program, arguments, isChecked: true);

    private static void Run(string program, string[] arguments, bool isChecked)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
        var error = process.StandardError.ReadToEnd();
        process.WaitForExit();
        Assert.True(process.ExitCode == 0 || !isChecked, $"{program} {string.Join(' ', arguments)}: {error}");
    }
}
