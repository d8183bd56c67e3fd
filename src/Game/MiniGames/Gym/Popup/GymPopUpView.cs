namespace Vesk.Game.GYM;

/// <summary>Offers training before a match: the referee acts out each stat in turn, above their bars.</summary>
public sealed class GymPopUpView : RegisterModule<GymPopUpPresenter>, ILateTickable
{
    private const float SlideSeconds = 1;
    private const float FillSeconds = 0.6f;
    private const float FilledHeld = 0.5f;

    private static readonly (GymStat Stat, string Move)[] Slides =
        [(GymStat.Speed, "sprint"), (GymStat.Stamina, "star-jumps"), (GymStat.Focus, "look-out")];

    private readonly Figure referee = new(FigureLook.Referee(DataView.Data.SelectedRefereeIndex));
    private readonly Widget[] captions = [.. Slides.Select(slide => Caption(slide.Stat))];
    private readonly Label stock = Kit.Badge(accent: Accent.Go);
    private readonly Label plus = Kit.Badge("+", Accent.Reward);

    public GymPopUpView()
    {
        var camera = new Camera { FieldOfView = 30, LocalPosition = new Vector3(0, 1.03f, -4.3f) };
        referee.LocalEulerAngles = new Vector3(0, 150, 0);
        BoosterButton.Add(stock, plus);
        ShowStock();
        var dialog = Add(Kit.Dialog(
            GymTexts.WarmUp,
            Kit.Row(
                    Kit.Stack(Kit.Glow(480, Palette.Blue), new WorldView(referee, camera)).Sized(380, 460),
                    Kit.Stack(captions).Grow())
                .On(Skins.Tile).Padded(0, 0, Kit.Gap, 0).FillWidth()
                .With(InfoPopupButton.Floating(Anchor.TopRight, -16, -16)),
            Kit.Well(Slides.Select(slide => StatRow(slide.Stat))),
            GoToGymButton.FillWidth(),
            BoosterButton.FillWidth()));
        ExitPopupButton = dialog.Close;
    }

    public KitButton GoToGymButton { get; } = Kit.PrimaryButton(GymTexts.GoToGym, "tab-gym");

    public KitButton BoosterButton { get; } = Kit.NeutralButton(GymTexts.FillUp, "booster");

    public Button InfoPopupButton { get; } = Kit.IconButton("glyph-info", Accent.Neutral, Kit.Target);

    public Button ExitPopupButton { get; }

    public override Button[] CloseButtons => [];

    /// <summary>
    /// The drinks' offer, which the booster opens when there is none, stands over this popup with its close button on
    /// the same corner: this one's is put away until the offer goes, so that two crosses never lie on each other. The
    /// drinks that the offer gives show on the booster as soon as they are in hand.
    /// </summary>
    public void LateTick()
    {
        ExitPopupButton.Active = !VeskContext.IsContextExist(GameContext.IAPBoosterLitePopup);
        ShowStock();
    }

    /// <summary>
    /// The drinks in hand on the booster's corner, as on the match's drink button; with none, a plus, as the button
    /// then opens the drinks' offer.
    /// </summary>
    public void ShowStock()
    {
        var count = ResourceManager.Booster;
        stock.Text = $"{count}";
        (stock.Active, plus.Active) = (count > 0, count <= 0);
    }

    public void SetStats()
    {
        foreach (var bar in FindAll<GymStatBar>())
        {
            bar.Refresh();
        }
    }

    /// <summary>Fills the bars to where the stats now stand, and holds them there a moment to be seen.</summary>
    public Tween FillStats()
    {
        Interactable = false;
        Sounds.Play(WhichSound.GymFull);
        foreach (var bar in FindAll<GymStatBar>())
        {
            bar.Refresh(FillSeconds);
        }

        return Tween.Sequence().Wait(FillSeconds + FilledHeld).OwnedBy(this);
    }

    public void StartImagesAnim() => ShowSlide(0);

    private static Widget Caption(GymStat stat) => Kit.Column(
        Kit.Icon(stat.Icon, 150),
        Kit.Title(stat.Name).Colored(stat.Accent.Face),
        Kit.Text(stat.Caption).FontSize(34)).Spaced(8).Faded(0);

    private static Row StatRow(GymStat stat) => Kit.Row(
        Kit.Icon(stat.Icon),
        Kit.Heading(stat.Name).FontSize(42).Aligned(Alignment.Start).Wide(220),
        new GymStatBar(stat, 56, isValueBeside: true).Grow()).FillWidth();

    private void ShowSlide(int index)
    {
        var next = (index + 1) % Slides.Length;
        captions[index].Alpha = 1;
        referee.Play(Slides[index].Move);

        // One caption is gone before the next one comes, so the two are never on screen together.
        Tween.Sequence()
            .Wait(SlideSeconds)
            .Then(captions[index].FadeTo(0, SlideSeconds / 2).Eased(Ease.InQuad))
            .Call(() => referee.Play(Slides[next].Move))
            .Then(captions[next].FadeTo(1, SlideSeconds / 2).Eased(Ease.OutQuad))
            .OnComplete(() => ShowSlide(next));
    }
}
