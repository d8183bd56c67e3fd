/*
 * Lays out the avatar, the name with its experience row, the four resource counters and the
 * settings button. The constructor arranges widgets that the field and property initializers have
 * already made. Identity comes in through ShowPlayer, which can be called again after a change,
 * while the experience widgets are handed to a ResourceListener.
 */
namespace Vesk.Game.UI.Menus.MainMenu;

/// <summary>Who the player is and what they own.</summary>
public sealed class HomeTopBar : Row
{
    private const float AvatarSize = 172;

    private readonly Picture portrait = Kit.Icon(default(Art), AvatarSize);
    private readonly FlagPicture flag = new FlagPicture(60).Floating(Anchor.BottomRight, 8, 0);
    private readonly Label nickname = Kit.Heading().FontSize(42).Aligned(Alignment.Start);

    public HomeTopBar()
    {
        // The countdown is a child of the energy counter, so it is placed relative to it and takes
        // no room in the row.
        Energy.Add(EnergyCountdown.Floating(Anchor.Bottom, 14, -30));
        var player = Kit.Column(nickname, Experience()).Spaced(0);
        var counters = Kit.Row(Gold.Wide(276), Energy.Wide(290), Tickets.Wide(236)).Justified(Alignment.Stretch);
        this.Padded(Kit.Margin - 12, 0, Kit.Margin - 4, 4).Spaced(20).FillWidth().With(
            Avatar.With(portrait, flag),
            Kit.Column(
                    Kit.Row(player.Padded(4, 0).Grow(), Drinks.Wide(236), Settings).Spaced(16).FillWidth(),
                    counters.Spaced(0).FillWidth())
                .Spaced(0)
                .Grow());
    }

    public Button Avatar { get; } = new();

    public Button Settings { get; } = Kit.IconButton("glyph-settings", size: Kit.Target);

    public PillCounter Gold { get; } = Counter(ResourceType.Gold);

    public PillCounter Energy { get; } = Counter(ResourceType.Energy);

    public PillCounter Tickets { get; } = Counter(ResourceType.Ticket);

    public PillCounter Drinks { get; } = Counter(ResourceType.Booster);

    /// <summary>The time to the next refill.</summary>
    public Label EnergyCountdown { get; } = Kit.Tag(accent: Accent.Neutral).FontSize(28).Padded(18, 2).Hidden();

    public void ShowPlayer(int refereeIndex, string name, Country country)
    {
        portrait.Art = Showcase.Portrait(refereeIndex);
        // A null, empty or blank name falls back to the Referee phrase. Otherwise the name is
        // escaped first, so that markup typed by the player shows as plain characters, and then
        // prepared for right-to-left script.
        nickname.Caption = string.IsNullOrWhiteSpace(name)
            ? HomeTexts.Referee
            : (LiveText)RightToLeftText.Typed(RichText.Escape(name));
        flag.Show(country);
    }

    private static Row Experience()
    {
        var (icon, level, bar) = (Kit.Icon("xp", 48), Kit.Small(), Kit.Bar(Accent.Premium, 28).On(Skins.Pill));
        // This class sets no level or bar value itself. The item names the widgets to fill, and
        // the listener joins the same row.
        var item = new ResourceItem(ResourceType.XP) { imgs = [icon], levelTxs = [level], sliders = [bar] };
        return Kit.Row(icon, level, bar.Grow(), new ResourceListener(item)).Spaced(10).FillWidth();
    }

    private static LiveCounter Counter(ResourceType type) => new(type, withPlus: true);
}
