namespace Vesk.Utils;

/// <summary>Loads files, content and pictures. A failure is logged and then thrown to whoever awaits.</summary>
public static class LoadUtils
{
    /// <summary>Reads a whole file of the data folder off the main thread.</summary>
    public static Task<string> LoadTextFileAsync(string path) =>
        Logged("Error reading file: ", () => DataFiles.ReadInBackground(path));

    /// <summary>The resource at a content path, or null when there is none.</summary>
    public static Task<T?> LoadResourceAsync<T>(string path)
        where T : class => Logged("Error reading file: ", async () =>
        {
            await Wait.Frame();
            return Content.TryLoad<T>(path);
        });

    public static Task<T[]> LoadResourcesAsync<T>(string path) =>
        Logged("Error reading files: ", () => Task.FromResult(Content.LoadAll<T>(path)));

    /// <summary>Null for a blank address or a reply that is no picture. A failed request is thrown, unlogged.</summary>
    public static async Task<Art?> LoadImageFromURLAsync(string? url, CancellationToken ct = default)
    {
        if (string.IsNullOrWhiteSpace(url))
        {
            return null;
        }

        var bytes = await Outside.Web.GetBytes(url);
        ct.ThrowIfCancellationRequested();
        var picture = Art.Decode(bytes);
        if (picture is null)
        {
            VeskLogger.LogError($"Image download error: not a picture ({url})");
        }

        return picture;
    }

    private static async Task<T> Logged<T>(string prefix, Func<Task<T>> load)
    {
        try
        {
            return await load();
        }
        catch (Exception failure)
        {
            VeskLogger.LogError(prefix + failure);
            throw;
        }
    }
}
