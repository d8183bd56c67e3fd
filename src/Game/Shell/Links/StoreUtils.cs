namespace Vesk.Game.Shell;

public static class StoreUtils
{
    public const string DefaultPackage = "com.example.fairwhistle";

    private const string StorePage = "https://example.com/store/apps/details";

    /// <summary>A desktop has no store app to hand the package to, so this opens its page in the browser.</summary>
    public static void OpenStorePage(string? package = null) =>
        App.OpenWebPage($"{StorePage}?id={Uri.EscapeDataString(package ?? DefaultPackage)}");

    public static void OpenWriteReview(string? package = null) => OpenStorePage(package);
}
