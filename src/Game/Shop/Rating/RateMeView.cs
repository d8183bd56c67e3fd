namespace Vesk.SDK.Rate;

/// <summary>The game's own star box.</summary>
public sealed class RateMeView : RegisterModule<RateMePresenter>
{
    public const int StarCount = 5;

    private static readonly Phrase Title = new(4001, "Your verdict?");
    private static readonly Phrase Question = new(4002, "You have judged the players.<br>Now judge us!");
    private static readonly Phrase SubmitText = new(4003, "Submit");
    private static readonly Phrase LaterText = new(4004, "Later");

    private readonly Picture[] starImgs = [.. Enumerable.Range(0, StarCount).Select(_ => Kit.Icon("star", 144))];

    public RateMeView()
    {
        Layer = Layers.Popup;
        StarBtns = [.. starImgs.Select(star => Kit.Tappable(star))];
        RateObj = Add(Kit.Dialog(Title,
            Kit.Stack(Kit.Rays(460), Kit.Icon("whistle", 240).Bobbing()),
            Kit.Text(Question),
            Kit.Well(Kit.Row(StarBtns).Spaced(12)),
            Kit.Row(LaterBtn.Grow(), SubmitBtn.Grow()).FillWidth()).Accented(Accent.Reward).WithoutClose().Hidden());
    }

    public Widget RateObj { get; }

    public Button[] StarBtns { get; }

    public Button SubmitBtn { get; } = Kit.PrimaryButton(SubmitText);

    public Button LaterBtn { get; } = Kit.QuietButton(LaterText);

    /// <summary>Fills the stars up to and including the given one.</summary>
    public void SetStar(int selected)
    {
        foreach (var (index, star) in starImgs.Index())
        {
            star.Art = Icons.Named(index <= selected ? "star" : "star-empty");
        }

        starImgs[selected].Bump();
    }
}
