/*
 * Builds a match card once and refills it for whichever stop it is given, so one item can stand
 * for different matches over time. Show stores the stop, then sets sizes, clubs, result and cup in
 * that order, because the later steps overwrite colours and padding that the earlier ones set. The
 * ribbon and story badges normally sit on the button, but LayBadgesOn can move them to a widget
 * that covers the card.
 */
namespace Vesk.Game.Component.Roadmap;

/// <summary>One match on the roadmap, and the stretch of the progress line that leads up to it.</summary>
public sealed class RoadmapItem : Column
{
    private const float CrestSize = 92;
    private const float CurrentScale = 1.8f;
    private const string PlaySprite = " <sprite=5>";

    private static readonly Art UnknownClub = Art.Svg("Career/unknown-club");
    private static readonly Box Passive = new Box(Colors.Rgb(0x1A2D56), Colors.Rgb(0x101D3A), 36)
        .Outlined(Colors.Rgb(0x28437A))
        .Shadowed(SKColors.Black.Faded(0.35f), 6, 8);

    private readonly ClubBadge teamDown = new ClubBadge(CrestSize).Padded(4, 0).Grow();
    private readonly ClubBadge teamUp = new ClubBadge(CrestSize).Padded(4, 0).Grow();
    private readonly Label title = Kit.Small();
    private readonly Label score = Kit.Title();
    private readonly Picture cup = Kit.Icon(default(Art));
    private readonly Label ribbon = Kit.Tag(accent: Accent.Reward).Floating(Anchor.Top, 0, 26);
    private readonly Label story = Kit.Tag(RoadmapTexts.LifeStory, Accent.Premium).Floating(Anchor.TopLeft).Hidden();
    private readonly StarRow stars = new(42);
    private readonly Widget play = PlayPlate();
    private readonly Widget link = new Widget().Sized(18, 60);

    public RoadmapItem()
    {
        var middle = Kit.Column(title, cup, score, stars).Spaced(0).AtLeast(140).AtMost(150);
        var clubs = SideOrder.Arrange(teamDown, teamUp);
        var face = Kit.Column(Kit.Row(clubs[0], middle, clubs[1]).Spaced(0).FillWidth(), play).Spaced(18).FillWidth();
        this.With(Button.With(face, ribbon, story), link);
    }

    public Button Button { get; } = new();

    /// <summary>Whether it is the next match to play, which the ladder rings.</summary>
    public bool IsCurrent => Stop?.itemType == ItemType.Current;

    /// <summary>The match that it shows.</summary>
    public RoadmapStop? Stop { get; private set; }

    /// <summary>
    /// Each call must set both states of everything it touches, since the item may have shown
    /// another match before. SetSize comes first because it resets the padding and title colour
    /// that ShowCup then adjusts.
    /// </summary>
    public void Show(RoadmapStop stop)
    {
        Stop = stop;
        var isReached = stop.itemType is ItemType.Passed or ItemType.Current;
        SetSize(stop.itemType == ItemType.Current);
        ShowClubs(stop.fixture, isReached);
        ShowResult(stop);
        ShowCup(stop.Cup, stop.itemType == ItemType.Current);
        // A cup's own back sprite wins over the background for the match's state.
        Button.Background = stop.Cup?.backSprite ?? BackgroundOf(stop);
        link.Background = new Box(isReached ? Palette.Gold : Palette.White.Faded(0.35f));
    }

    public void SetMetaBadge(bool state) => story.Active = state;

    /// <summary>
    /// Lays its badges on a widget that lies over the card, to be drawn above what lies there; null takes them back.
    /// </summary>
    public void LayBadgesOn(Widget? overCard)
    {
        // With no covering widget the badges go back to the button, their home from the
        // constructor.
        var on = overCard ?? Button;
        // Both badges move together, so the ribbon's parent stands for the two, and a repeated
        // call with the same target does nothing.
        if (ribbon.Parent != on)
        {
            on.Add([ribbon, story]);
        }
    }

    /// <summary>
    /// A later league's card takes the outline colour of that league's banner, which needs
    /// LeaguesAhead to be at least 1. Passed and current matches share the panel skin.
    /// </summary>
    private static Box BackgroundOf(RoadmapStop stop) => stop.itemType switch
    {
        ItemType.Future => Passive,
        ItemType.FutureNextLeague => Passive.Outlined(LeagueLine.AccentOf(stop.LeaguesAhead).Lip),
        _ => Skins.Panel,
    };

    /// <summary>Looks like a button, but the whole item takes the click.</summary>
    private static Widget PlayPlate() =>
        Kit.Stack(new Label(Accent.Go.Inked(Styles.Title), LiveText.From(() => CareerTexts.Play + PlaySprite)))
            .On(Accent.Go.Raised())
            .Padded(24, 0, 24, Kit.Lip)
            .Sized(420, 132)
            .Pulsing();

    /// <summary>
    /// Sets the card's measures from scratch for either state. The crest, for example, is 92
    /// normally and 92 * 1.8 = 165.6 on the current match, and goes back to 92 when the item is
    /// reused.
    /// </summary>
    private void SetSize(bool isCurrent)
    {
        play.Active = isCurrent;
        Button.Wide(isCurrent ? 648 : 596).Padded(16, isCurrent ? 36 : 20, 16, isCurrent ? 32 : 16);
        title.FontSize(isCurrent ? 38 : 30).Color = isCurrent ? Palette.Gold : Palette.Muted;
        score.FontSize(isCurrent ? 84 : 56);
        foreach (var club in (ClubBadge[])[teamDown, teamUp])
        {
            club.Crest.Sized(CrestSize * (isCurrent ? CurrentScale : 1));
            club.Label.FontSize(isCurrent ? 32 : 28);
        }
    }

    private void ShowClubs(League.Match? fixture, bool isReached)
    {
        // A match of a later league has no fixture, so both badges fall back to the unknown crest
        // and a dash.
        var clubs = fixture is null ? null : Leagues.ClubsOf(fixture);
        foreach (var (side, badge) in SideOrder.Arrange(teamDown, teamUp).Index())
        {
            badge.Crest.Art = clubs?[side].teamLogo ?? UnknownClub;
            badge.Label.Text = clubs?[side].teamName ?? "-";
            badge.Label.Color = isReached ? Palette.White : Palette.Muted;
        }
    }

    private void ShowResult(RoadmapStop stop)
    {
        // levelIndex counts from 0 over the whole career, so index 0 is captioned as match 1.
        title.Caption = GatingTexts.AtMatch.With(stop.levelIndex + 1);
        score.Color = stop.itemType is ItemType.Passed or ItemType.Current ? Palette.White : Palette.Muted;
        // The pattern needs at least two goals; null or a shorter array falls through. A passed
        // match without a score then shows dashes, and one still to be played shows the versus
        // text.
        score.Caption = stop.Score is [var down, var up, ..] ? SideOrder.ScoreLine(SideOrder.Arrange(down, up))
            : stop.itemType == ItemType.Passed ? "- : -"
            : (LiveText)CareerTexts.Versus;
        // Zero is a real rating and keeps the row visible with no stars earned; only a negative
        // count hides it.
        stars.Active = stop.StarCount >= 0;
        stars.Count = stop.StarCount;
    }

    private void ShowCup(CupData? data, bool isCurrent)
    {
        // The cup picture takes the place of the score, so exactly one of them is active.
        cup.Active = ribbon.Active = data is not null;
        score.Active = data is null;
        if (data is not null)
        {
            cup.Sized(isCurrent ? 150 : CrestSize).Art = data.cupSprite;
            ribbon.Caption = CareerTexts.TitleOf(data);
            title.Color = Palette.White;
            // Makes room for the ribbon at the top edge: 20 becomes 32, or 36 becomes 48 on the
            // current match. This adds to the present value, so it would grow with each Show if
            // SetSize did not reset the padding first.
            Button.Padding = Button.Padding with { Top = Button.Padding.Top + 12 };
        }
    }
}
