namespace Vesk.Game.Shell;

public static class StoreUtils
{
    public const string DefaultAndroidPackage = "com.example.fairwhistle";

    private const string StoreApp = "market://details";
    private const string StorePage = "https://example.com/store/apps/details";

    /// <summary>Opens the game's page in the store app, or in the browser where there is no such app.</summary>
    public static void OpenStorePage(string? package = null)
    {
        var query = $"?id={Uri.EscapeDataString(package ?? DefaultAndroidPackage)}";
        if (!Outside.Device.OpenInApp(StoreApp + query))
        {
            WebPages.Open(StorePage + query);
        }
    }

    public static void OpenWriteReview(string? package = null) => OpenStorePage(package);
}
