/*
 * Draws the wardrobe from the state that AvatarSelectionPresenter passes to Show, and keeps no
 * selection itself. Show refreshes the grid, the figure, the rays and the stats, then
 * SetButtonsActive picks the one action that suits the referee on show. The action widgets are
 * shared by the whole grid: they start under the first cell and move to the cell on show.
 */
namespace Vesk.Game.Career;

/// <summary>The wardrobe: one referee on a podium with their stats, and the whole roster below.</summary>
public sealed class AvatarSelectionView : RegisterModule<AvatarSelectionPresenter>
{
    private const int CellsPerRow = 5;
    private const float ActionWidth = 250;

    /// <summary>By <see cref="Rarity"/>.</summary>
    private static readonly Accent[] RarityAccents = [Accent.Neutral, Accent.Premium, Accent.Reward];

    private readonly Figure figure = Showcase.Referee(0);
    private readonly Picture rays = Kit.Rays(1100);
    private readonly Particles sparkles = Kit.Sparkles().Sized(520, 620);
    private readonly Label selectedRect = Kit.Tag(WardrobeTexts.InUse, Accent.Go);
    private readonly StatLine speed = new("speed", WardrobeTexts.Speed, Accent.Neutral);
    private readonly StatLine stamina = new("stamina", WardrobeTexts.Stamina, Accent.Go);
    private readonly StatLine focus = new("focus", WardrobeTexts.Focus, Accent.Reward);
    /// <summary>
    /// Keyed by roster entry, the value in Products, so SetButtonsActive can look a button up by
    /// the entry on show. Two products for one entry would make ToDictionary throw.
    /// </summary>
    private readonly Dictionary<int, IAPButton> iapButtons = AvatarSelectionPresenter.Products.ToDictionary(
        product => product.Value,
        product => new IAPButton(ProductList.Get(product.Key), Kit.PrimaryButton().Compact()));

    private readonly Widget[] actions;

    public AvatarSelectionView()
    {
        // An action must be listed here to be placed and to be hidden again when the selection
        // changes.
        actions = [selectedRect, SelectButton, VidButton, .. iapButtons.Values];
        // The camera stands at negative z and looks at a point 0.86 up; the figure is turned by
        // 180 degrees to face it.
        var stage = new WorldView(Podium(), figure, Showcase.CameraAt(new(0, 1.25f, -3.05f), new(0, 0.86f, 0)));
        Add(Kit.Backdrop(), Kit.Column(
                Kit.Row(BackButton, NickInput.Grow()).FillWidth(),
                Kit.Stack(rays, stage.Fill(), sparkles, LeftButton.At(Anchor.Left), RightButton.At(Anchor.Right))
                    .FillWidth()
                    .Grow(),
                Kit.Panel(speed, stamina, focus).Spaced(4).Padded(32, 18).FillWidth(),
                new Grid(CellsPerRow, 22).FillWidth().With(AvatarPanels))
            .Padded(Kit.Margin)
            .Fill());
        foreach (var action in actions)
        {
            // The float and the width limit are set once here; later moves only change the parent.
            AvatarPanels[0].BorderParent.Add(action.Floating(Anchor.Top, 0, 6).AtMost(ActionWidth));
        }
    }

    public TextField NickInput { get; } = Showcase.NicknameField();

    public Button BackButton { get; } = Kit.IconButton("glyph-left", Accent.Neutral, 112);

    public Button LeftButton { get; } = Kit.IconButton("glyph-left");

    public Button RightButton { get; } = Kit.IconButton("glyph-right");

    public KitButton SelectButton { get; } = Kit.PrimaryButton(WardrobeTexts.Select).Compact();

    public KitButton VidButton { get; } = TicketOrVideoIcon.Button(WardrobeTexts.Unlock).Compact();

    /// <summary>By roster entry.</summary>
    public AvatarItemView[] AvatarPanels { get; } =
        [.. RefereeCharacterData.Defaults().Select((_, entry) => new AvatarItemView(Showcase.Portrait(entry)))];

    /// <param name="shown">The entry on the podium.</param>
    /// <param name="worn">The entry that the player is.</param>
    public void Show(RefereeCharacterData[] roster, RefereeStat limits, int shown, int worn)
    {
        // Zip stops at the shorter of the two, so a cell without a roster entry is left as it was.
        foreach (var (entry, (cell, referee)) in AvatarPanels.Zip(roster).Index())
        {
            // The rarity's number is an index into RarityAccents, so a new rarity needs an accent
            // at the same place.
            cell.Setup(RarityAccents[(int)referee.rarity], referee.isUnlocked, entry == worn, entry == shown);
        }

        var onShow = roster[shown];
        figure.Dress(FigureLook.Referee(shown));
        // The worn referee waves; any other stands with hands on hips.
        figure.Play(shown == worn ? "wave" : "hands-on-hips");
        rays.Tint = RarityAccents[(int)onShow.rarity].Face.Faded(0.7f);
        // Rarity 0 gives no sparkles, and 2 gives a rate of 12.
        sparkles.Rate = 6 * (int)onShow.rarity;
        (LeftButton.Active, RightButton.Active) = (shown > 0, shown < AvatarPanels.Length - 1);
        // Bars show the referee's base values against the shared limits, not the player's trained
        // stats.
        speed.Show(onShow.defaultSpeed, limits.speed.maxValue);
        stamina.Show(onShow.defaultStamina, limits.stamina.maxValue);
        focus.Show(onShow.defaultFocus, limits.focus.maxValue);
        SetButtonsActive(onShow, shown, shown == worn);
    }

    /// <summary>
    /// The ring and the disc share the radius 0.78, so the gold runs along the edge of the turf.
    /// </summary>
    private static Model Podium() => new(
        new MeshBuilder()
            .Paint(Palette.Gold).Torus(new(0, -0.02f, 0), 0.78f, 0.035f, 40)
            .Paint(Palette.TurfLight).Disc(Vector3.Zero, 0.78f)
            .Build(),
        new Material { IsGround = true });

    private void SetButtonsActive(RefereeCharacterData referee, int entry, bool isWorn)
    {
        // Hiding them all first leaves at most one action visible, whichever was shown before.
        actions.SetAll(false);
        // Order matters: the unlocked case comes first, so a bought referee offers Select or the
        // in-use tag instead of its price. A locked one sold for money but absent from Products
        // gets null, hence no action.
        Widget? action = referee switch
        {
            { isUnlocked: true } => isWorn ? selectedRect : SelectButton,
            { priceType: ButtonPriceType.IAP } => iapButtons.GetValueOrDefault(entry),
            { priceType: ButtonPriceType.Rewarded } => VidButton,
            _ => null,
        };
        if (action is not null)
        {
            // Adding the shared widget to this cell takes it from the cell that held it.
            AvatarPanels[entry].BorderParent.Add(action).Active = true;
        }
    }

    private sealed class StatLine : Row
    {
        private readonly Bar bar;
        private readonly Label amount = Kit.Small();

        public StatLine(string icon, Phrase name, Accent accent)
        {
            bar = Kit.Bar(accent, 34);
            var label = Kit.Stack(Kit.Small(name).Aligned(Alignment.Start)).Wide(190);
            this.Spaced(16).FillWidth().With(Kit.Icon(icon, 60), label, bar.Grow(), amount.Wide(60));
        }

        public void Show(float value, float max)
        {
            // Ends a fill still running from the last referee, so that quick browsing doesn't
            // leave two tweens driving one bar.
            bar.KillTweens();
            // The bar takes a share of the limit, such as 0.5 for 40 of 80, while the label shows
            // the value itself, rounded.
            bar.FillTo(value / max, 0.2f);
            amount.Text = $"{MathF.Round(value)}";
        }
    }
}
