/*
 * Builds the advertising client's banner, sponsor page and debugger as widgets for LocalScreens to
 * show. About and Debugger share Card, whose close button completes the screen's Answer; the
 * banner is a plain button, and LocalScreens subscribes to its clicks.
 */
namespace Vesk.Game.Shop;

/// <summary>The local advertising client's smaller screens.</summary>
internal static class AdSheets
{
    public static Button Banner(Sponsor sponsor) =>
        new Button { Id = "ad_banner_btn", ShowsState = false }
            .On(new Box(sponsor.Top, sponsor.Bottom, 0))
            .Tall(LocalBannerAds.ShownHeight)
            .FillWidth()
            .Padded(Kit.Margin, 0)
            .With(Kit.Row(
                Kit.Icon(Art.Svg(sponsor.Picture), 128).Pulsing(),
                Kit.Column(Kit.Heading(sponsor.Name), Kit.Small(new Phrase(sponsor.SloganId))).Spaced(0).Grow(),
                Kit.Tag(LocalScreenTexts.LearnMore, Accent.Reward)).FillWidth());

    public static LocalScreen About(Sponsor sponsor) => Card(
        sponsor.Name,
        Kit.Column(Kit.Icon(Art.Svg(sponsor.Picture), 380).Bobbing(), Kit.Heading(new Phrase(sponsor.SloganId)))
            .On(new Box(sponsor.Top, sponsor.Bottom, Kit.Corner))
            .Padded(Kit.Margin)
            .FillWidth(),
        Kit.Note(LocalScreenTexts.Invented.With(sponsor.Name)));

    public static LocalScreen Debugger(IEnumerable<(string Name, string Value)> facts) => Card(
        LocalScreenTexts.Debugger,
        [.. facts.Select(fact => Kit.ListRow(Kit.Note(fact.Name), Kit.Spacer(), Kit.Small(fact.Value)))]);

    private static LocalScreen Card(LiveText title, params Widget[] content)
    {
        var card = new LocalScreen();
        var dialog = Kit.Dialog(title, content);
        // This link is what completes Answer. Without it LocalScreens would go on waiting, with
        // the screen open and the game's time stopped. The result is false, but these screens ask
        // nothing and it is dropped.
        card.Ending(dialog.Close, "ad_close_btn", false);
        return card.With(dialog);
    }
}
