/*
 * Builds the local store's purchase and review screens. Both go through Sheet, which adds the
 * store's promise and two buttons: cancelling completes Answer with false, confirming with true.
 */
namespace Vesk.Game.Shop;

/// <summary>The two questions that the local store asks.</summary>
internal static class StoreSheets
{
    private const int MostCellsInARow = 3;

    public static LocalScreen Purchase(StoreProduct sold)
    {
        var product = ProductList.Get(sold.Id);
        var cells = RewardLooks.CellsOf(product, product.rewards.Length == 1 ? 280 : 220).ToArray();
        // Rounds up, as does the chunk size below, to keep the rows even: 4 cells make 2 rows of
        // 2, not 3 and 1, and 5 make 3 and 2. There must be at least one cell, because rows is a
        // divisor.
        var rows = (cells.Length + MostCellsInARow - 1) / MostCellsInARow;
        return Sheet(
            LocalScreenTexts.Buy,
            LocalScreenTexts.NoMoney,
            Kit.Title(product.Title),
            Kit.Column(cells.Chunk((cells.Length + rows - 1) / rows).Select(row => Kit.Row(row))),
            Kit.Title(sold.LocalizedPriceString).FontSize(96).Colored(Palette.Gold));
    }

    public static LocalScreen Review() => Sheet(
        LocalScreenTexts.Rate,
        LocalScreenTexts.ReviewStaysHere,
        Kit.Row(Enumerable.Range(0, RateMeView.StarCount).Select(_ => Kit.Icon("star", 120))).Spaced(8),
        Kit.Text(LocalScreenTexts.Review));

    private static LocalScreen Sheet(Phrase yes, Phrase promise, params Widget[] content)
    {
        var sheet = new LocalScreen();
        var dialog = Kit.Dialog(LocalScreenTexts.Store,
            Kit.Column(content).FillWidth(),
            Kit.ListRow(Kit.Icon("tab-shop", 88), Kit.Text(promise).FontSize(34).Aligned(Alignment.Start).Grow()),
            Kit.Row(
                sheet.Ending(Kit.QuietButton(LocalScreenTexts.Cancel), "store_cancel_btn", false).Grow(),
                sheet.Ending(Kit.PrimaryButton(yes), "store_confirm_btn", true).Grow()).FillWidth());
        // The dialog's own close is not linked to Answer here, so it is left out.
        return sheet.With(dialog.WithoutClose());
    }
}
