namespace Vesk.Game.MatchFlow;

/// <summary>What lies over the pitch: the scoreboard, the rating, the shouts and the kick-off banner.</summary>
public sealed class MatchUIView : RegisterModule<MatchUIPresenter>
{
    /// <summary>The rating and the boosters share a strip this high, below the pitch.</summary>
    public const float StripHeight = 210;

    private readonly ScoreboardController[] _scoreBoards = ScoreboardController.All();
    private readonly Widget _simCanvas;

    public MatchUIView(Widget refereePortrait)
    {
        Rating = new RatingPanel(refereePortrait);
        // The referee who blows for the kick-off rises from behind the rating, so that its words stay in sight.
        Strip = Kit.Stack(Banner, Rating.At(Anchor.Left, 28))
            .At(Anchor.Bottom).FillWidth().Tall(StripHeight).On(new Box(Palette.Night.Faded(0.82f), Palette.Night, 0));
        _simCanvas = Kit.Stack(_scoreBoards).Fill().Hidden().With(
            Strip,
            Coach,
            RemoveAdsButton.At(Anchor.TopLeft, 24, -42),
            new LiveCounter(ResourceType.Gold) { IgnoresPointer = true }.At(Anchor.TopLeft, 16, -168),
            GadsmeHolder.At(Anchor.TopRight, -140, -176),
            Shouts);
        Add(_simCanvas);
        Board = _scoreBoards[0];
    }

    public ScoreboardController Board { get; private set; }

    public Widget Strip { get; }

    /// <summary>Stands in for the strip in the tutorial, until the player has run to the incident.</summary>
    public Widget Coach { get; } =
        Kit.Row(
                Kit.Icon(TutorialMessage.Mentor, 140),
                Kit.Text(FullscreenTexts.GameMove).Aligned(Alignment.Start).Grow())
            .On(Skins.Highlight).Padded(24, 16, 36, 16).Margined(0, 28).At(Anchor.Bottom).Wide(800).Hidden();

    public RatingPanel Rating { get; }

    public MatchShouts Shouts { get; } = new();

    public KickOffBanner Banner { get; } = new();

    public ReviewCover SceneLoadingCanvas { get; } = new();

    public Button RemoveAdsButton { get; } = Kit.IconButton("no-ads");

    public AdStrip GadsmeHolder { get; } = new(220);

    public void SetActiveUI(bool isShown)
    {
        _simCanvas.Active = isShown;
        Rating.CreateRating();
    }

    public void SetRating() => Rating.SetRating(GlobalValues.GetRefereePositionsPoint());

    public void ResetBoard(int index, LevelData level)
    {
        Board = _scoreBoards[Math.Min(index, _scoreBoards.Length - 1)];
        Array.ForEach(_scoreBoards, board => board.Active = board == Board);
        ShowTime(0);
        ShowScore(default);
        foreach (var side in Enum.GetValues<Team>())
        {
            var (club, widgets) = (level.Club(side), side == Team.TeamUp ? Board.teamUp : Board.teamDown);
            widgets.NameLabel.Text = MatchTexts.ClubName(club, side);
            widgets.Logo.Art = club.teamLogo;
            if (index == 0)
            {
                widgets.NameCard.Tint = club.sim2DColor;
            }

            Array.ForEach(RedCardSlots(side), slot => slot.Active = false);
        }
    }

    public void ShowTime(float minute) => Board.timerLabel.Time = minute;

    public void ShowScore(ScorePair score)
    {
        Board.teamUp.ScoreLabel.Text = $"{score.X}";
        Board.teamDown.ScoreLabel.Text = $"{score.Y}";
    }

    public Widget[] RedCardSlots(Team side) => side == Team.TeamUp ? Board.UpTeam_RedCards : Board.DownTeam_RedCards;
}
