namespace Vesk.Game.Component.SeasonPass;

/// <summary>The season's track: a free and a paid reward for each step, and the bonus bank at the end.</summary>
public sealed class SeasonPassView : RegisterModule<SeasonPassPresenter>
{
    private readonly LabelledBar whistles = new(Accent.Reward, 60);
    private readonly Label level = Kit.Number().Sized(StepItem.BadgeSize).On(StepItem.ActiveBadge);
    private readonly Column track = Kit.Column().Spaced(0).FillWidth();
    private readonly ScrollView list;
    private (int Level, bool IsBought)? filledFor;

    public SeasonPassView()
    {
        list = Kit.Scroll(Kit.Column(track, Bank, Bubbles.Bubble).Padded(Kit.Margin, 12, Kit.Margin, Kit.Margin));
        Add(Kit.Backdrop(), Kit.Column(Header(), TrackNames(), list).Spaced(12).Fill());
    }

    /// <summary>The running season's name.</summary>
    public static Phrase GetPassName => SeasonTexts.Names[Math.Abs(Season.Table.passIndex % SeasonTexts.Names.Length)];

    public Button Info { get; } = Kit.IconButton("glyph-info", Accent.Neutral, Kit.Target);

    public KitButton Activate { get; } = Kit.RewardButton(icon: "crown");

    public Label TimeLeft { get; } = Kit.Small();

    public IReadOnlyList<StepItem> Steps { get; private set; } = [];

    public SeasonBank Bank { get; } = new();

    public SeasonBubbleSystem Bubbles { get; } = new();

    public IReadOnlyList<StepItem> MakeSteps(int count)
    {
        track.DestroyChildren();
        filledFor = null;
        Steps = [.. Enumerable.Range(0, count).Select(step => track.Add(new StepItem(step)))];
        return Steps;
    }

    /// <summary>Shows the season as it stands.</summary>
    /// <param name="claimed">
    /// The one step whose reward was just taken: only its row is filled again, unless the track moved on or the pass
    /// was bought since the rows were last filled.
    /// </param>
    public void Init(int? claimed = null)
    {
        var isBought = DataView.Data.IsSeasonPassPurchased;
        Activate.Label.Caption = isBought ? SeasonTexts.Activated : SeasonTexts.Activate;
        Activate.Icon.Art = Icons.Named(isBought ? "check" : "crown");
        Activate.Accent = isBought ? Accent.Quiet : Accent.Reward;
        level.Text = $"{DataView.Data.CurrentSeasonLevel}";
        whistles.Show(ResourceManager.Whistle, Season.NextCost);
        Bubbles.Close();
        Bank.Init();
        var track = (DataView.Data.CurrentSeasonLevel, isBought);
        IReadOnlyList<StepItem> rows =
            claimed is { } only && only < Steps.Count && track == filledFor ? [Steps[only]] : Steps;
        filledFor = track;
        foreach (var step in rows)
        {
            step.Init();
        }
    }

    /// <summary>Brings a step into the lower half, with the newest rewards above it; past the last, the bank.</summary>
    public void ScrollTo(int step) => list.ScrollTo(Steps.ElementAtOrDefault(step) ?? (Widget)Bank, 0.6f);

    private static Row TrackNames() => Kit.Row(
        Kit.Tag(SeasonTexts.Free, Accent.Neutral).FontSize(40).Grow(),
        new Widget().Wide(StepItem.BadgeSize),
        Kit.Tag(GetPassName, Accent.Premium).FontSize(40).Grow()).Margined(Kit.Margin, 0).FillWidth();

    private Column Header() => Kit.Column(
        Kit.Row(
            Info,
            Kit.Spacer(),
            new LiveCounter(ResourceType.Gold),
            new LiveCounter(ResourceType.Energy).Wide(260),
            Kit.Spacer(),
            new CloseButton()).FillWidth(),
        Kit.Row(
            Kit.Stack(Kit.Rays(520), Kit.Icon("season-pass", 270).Bobbing()),
            Kit.Column(
                Kit.Title(GetPassName).FontSize(84),
                Kit.Row(Kit.Icon("clock", 52), TimeLeft).Spaced(12).On(Skins.Pill).Padded(12, 6, 28, 6),
                Activate.FillWidth()).Spaced(14).Grow()).Spaced(Kit.Margin).FillWidth(),
        Kit.Row(Kit.Icon("whistle", 96), whistles.Grow(), level).Spaced(12).FillWidth())
        .Spaced(12)
        .Padded(Kit.Margin, 28)
        .On(new Box(Colors.Rgb(0x5B2DB5), Colors.Rgb(0x2A1F6B), 0) { Lip = Palette.Gold, LipHeight = 6 })
        .Clipped()
        .FillWidth();
}
