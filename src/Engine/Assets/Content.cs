using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;
using Newtonsoft.Json.Linq;

namespace Vesk.Engine;

/// <summary>
/// The files under content/, by resource path: "Products/Active" is content/Products/Active.json or that folder.
/// In JSON a vector is [x, y, z], a colour "#RRGGBB" and an enumeration its name.
/// </summary>
[SuppressMessage("ApiDesign", "RS0030", Justification = "The shipped files are read here and nowhere else.")]
public static class Content
{
    private const string JsonExtension = ".json";

    private static readonly string Root = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>Where the build puts what it makes from the shipped files, by their paths.</summary>
    private static readonly string MadeRoot = Path.Combine(AppContext.BaseDirectory, "made");

    private static readonly string[] Files = ListFiles();

    // Only read once built, so a plain set is as safe across threads as a frozen one, and it spares the launch the
    // whole library of immutable collections, which nothing else in the game needs.
    private static readonly HashSet<string> Known = Files.ToHashSet(StringComparer.Ordinal);

    private static readonly JsonSerializer Reader = MakeReader();

    /// <summary>Resources read as shipped, for the whole process, by path and type.</summary>
    private static readonly ConcurrentDictionary<(string Path, Type Type), Lazy<object?>> Shipped = new();

    private static State Now => PerRun<State>.Value;

    /// <summary>Whether a file, named with its extension, exists.</summary>
    public static bool Exists(string file) =>
        StandInFor(file) is { } standIn ? standIn.Bytes is not null : Known.Contains(file);

    /// <summary>The files in and below a folder, with their extensions, in ordinal order.</summary>
    public static IEnumerable<string> FilesIn(string folder) =>
        Files.Where(file => file.StartsWith(folder + "/", StringComparison.Ordinal) && Exists(file));

    /// <summary>A shipped file's text. It needs no running game, so other threads may call it.</summary>
    public static string ReadText(string file)
    {
        using var reader = new StreamReader(Open(file), detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }

    /// <inheritdoc cref="ReadText"/>
    public static Stream Open(string file) =>
        !Exists(file) ? throw new ContentException(file, "no such file")
        : StandInFor(file)?.Bytes is { } bytes ? new MemoryStream(bytes, writable: false)
        : File.OpenRead(Path.Combine(Root, file));

    /// <summary>A file as it lies on the disk, whatever this launch stands in for it; null if there is none.</summary>
    public static Stream? OpenOnDisk(string file) =>
        Known.Contains(file) ? File.OpenRead(Path.Combine(Root, file)) : null;

    /// <summary>
    /// What the build made from a shipped file, named with its extension, as a file of the same path with the
    /// extension given: null where it made none, or where this launch stands other bytes in for the file or has taken
    /// it out, as what was made from the shipped bytes is then not what the file now holds.
    /// </summary>
    public static Stream? OpenMade(string file, string extension)
    {
        if (StandInFor(file) is not null || !Known.Contains(file))
        {
            return null;
        }

        var made = Path.Combine(MadeRoot, Path.ChangeExtension(file, extension));
        return File.Exists(made) ? File.OpenRead(made) : null;
    }

    /// <summary>
    /// Takes a damaged file out of this launch, which goes on as if it had never been shipped. Only the game's own
    /// thread sees it gone.
    /// </summary>
    public static void Withdraw(string file) => Now.Files[file] = new StandIn(null, IsWithdrawn: true);

    /// <summary>Whether the file was shipped but has been taken out of this launch.</summary>
    public static bool IsWithdrawn(string file) => StandInFor(file) is { IsWithdrawn: true };

    /// <summary>
    /// Stands other bytes, or with null no file at all, in for a shipped file, named with its extension, during this
    /// launch. Only the game's own thread sees them.
    /// </summary>
    public static void Replace(string file, byte[]? bytes) => Now.Files[file] = new StandIn(bytes);

    /// <summary>Whether this launch sees other bytes than the shipped ones, which no other launch may share.</summary>
    public static bool IsReplaced(string file) => StandInFor(file) is { IsWithdrawn: false };

    /// <summary>Where a shipped file lies, for the libraries that read files themselves.</summary>
    public static string PathOf(string file) =>
        Exists(file) ? Path.Combine(Root, file) : throw new ContentException(file, "no such file");

    /// <summary>The text of a JSON resource, or null when there is none.</summary>
    public static string? TryReadJson(string path) =>
        Now.Replaced.TryGetValue(path, out var text) ? text
        : Exists(path + JsonExtension) ? ReadText(path + JsonExtension)
        : null;

    /// <summary>Reads a resource once a launch; every caller gets the same object.</summary>
    public static T Load<T>(string path)
        where T : class => TryLoad<T>(path) ?? throw new ContentException(path + JsonExtension, "no such file");

    /// <summary>Like <see cref="Load"/>, but null when there is no such resource.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = KeptWhole.JsonRecords)]
    public static T? TryLoad<T>(string path)
        where T : class => Shared(path, () => Parse(path, json => json.ToObject<T>(Reader)));

    /// <summary>
    /// Whether this launch sees a JSON resource as it was shipped, neither stood in for nor taken out, so that what
    /// <see cref="LoadShipped"/> read may serve it.
    /// </summary>
    public static bool SeesShipped(string path) => !Now.Replaced.ContainsKey(path)
        && StandInFor(path + JsonExtension) is null && Known.Contains(path + JsonExtension);

    /// <summary>
    /// A JSON resource as it was shipped, read once for the whole process and shared by every launch in it, so that
    /// another thread may read it ahead of the game; null when there is none. Only for records that nobody changes,
    /// and only where <see cref="SeesShipped"/> says that this launch sees that file.
    /// </summary>
    /// <exception cref="ContentException">The file does not read as a <typeparamref name="T"/>.</exception>
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = KeptWhole.JsonRecords)]
    public static T? LoadShipped<T>(string path)
        where T : class => (T?)Shipped.GetOrAdd(
            (path, typeof(T)),
            _ => new Lazy<object?>(() => ParseShipped(path, json => json.ToObject<T>(Reader)))).Value;

    /// <summary>Every record of a resource or a folder, in the order of the files. A file may hold a list.</summary>
    public static T[] LoadAll<T>(string path) => Shared<T[]>(path, () =>
    [
        .. FilesIn(path)
            .Where(file => file.EndsWith(JsonExtension, StringComparison.Ordinal))
            .Select(file => file[..^JsonExtension.Length])
            .Prepend(path)
            .SelectMany(resource => Parse(resource, RecordsOf<T>) ?? []),
    ])!;

    /// <summary>Stands other text, or with null nothing, in for a JSON resource during this launch.</summary>
    public static void Replace(string path, string? json) => Now.Replaced[path] = json;

    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = KeptWhole.JsonRecords)]
    private static JsonSerializer MakeReader() => JsonSerializer.Create(new JsonSerializerSettings
    {
        ObjectCreationHandling = ObjectCreationHandling.Replace,
        Converters = { new StringEnumConverter(), new ContentValueConverter() },
    });

    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = KeptWhole.JsonRecords)]
    private static T[] RecordsOf<T>(JToken json) =>
        json is JArray ? json.ToObject<T[]>(Reader)! : [json.ToObject<T>(Reader)!];

    private static T? Shared<T>(string path, Func<T?> read)
        where T : class
    {
        if (!Now.Loaded.TryGetValue((path, typeof(T)), out var known))
        {
            Now.Loaded[(path, typeof(T))] = known = read();
        }

        return (T?)known;
    }

    private static T? Parse<T>(string path, Func<JToken, T?> convert)
        where T : class => TryReadJson(path) is { } text ? Parse(path, text, convert) : null;

    private static T? ParseShipped<T>(string path, Func<JToken, T?> convert)
        where T : class
    {
        var file = path + JsonExtension;
        return Known.Contains(file) ? Parse(path, File.ReadAllText(Path.Combine(Root, file)), convert) : null;
    }

    private static T? Parse<T>(string path, string text, Func<JToken, T?> convert)
        where T : class
    {
        try
        {
            using var reader = new JsonTextReader(new StringReader(text));
            reader.DateParseHandling = DateParseHandling.None;
            return convert(JToken.Load(reader));
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException or FormatException)
        {
            throw new ContentException(path + JsonExtension, exception.Message, exception);
        }
    }

    private static StandIn? StandInFor(string file) =>
        Runtime.IsRunningHere && Now.Files.TryGetValue(file, out var standIn) ? standIn : null;

    private static string[] ListFiles() => Directory.Exists(Root)
        ? [.. Directory.EnumerateFiles(Root, "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(Root, file).Replace('\\', '/'))
            .Order(StringComparer.Ordinal)]
        : [];

    private sealed class State
    {
        public Dictionary<(string Path, Type Type), object?> Loaded { get; } = [];

        public Dictionary<string, string?> Replaced { get; } = [];

        public Dictionary<string, StandIn> Files { get; } = [];
    }

    private sealed record StandIn(byte[]? Bytes, bool IsWithdrawn = false);
}
