namespace Vesk.Game.Shell;

/// <summary>A tutorial that takes the whole screen: a title and a few pictured points, which land one by one.</summary>
public sealed class FocuserFullScreenView : Widget
{
    private const float CanvasGroupDur = 0.25f;
    private const float StepDur = 0.75f;
    private const float StepTranstionDur = 0.15f;

    private static readonly Phrase GotIt = new(2041, "GOT IT!");

    private readonly Widget[] _steps;

    public FocuserFullScreenView(FullscreenTutorial tutorial)
    {
        TutorialName = tutorial.Name;
        _steps = [.. tutorial.Points.Select(Card), Kit.Stack(NextBtn.Wide(560).Pulsing()).Margined(0, Kit.Gap, 0, 0)];
        var page = Kit.Column([Kit.Ribbon(tutorial.Title, Accent.Reward).AtMost(960), .. _steps]).Spaced(32).Wide(980);
        this.Fill().With(Kit.Backdrop(), new Shrinker(page).Fill().Margined(Kit.Margin));
    }

    public TutorialName TutorialName { get; }

    public KitButton NextBtn { get; } = Kit.PrimaryButton(GotIt);

    protected override void OnEnable()
    {
        // The season's name may have changed since the panel was built.
        foreach (var label in FindAll<Label>())
        {
            label.Caption = label.Caption;
        }

        this.FadeIn(duration: CanvasGroupDur);
        foreach (var (index, step) in _steps.Index())
        {
            step.PopIn(StepTranstionDur * index, StepDur).Eased(Ease.OutExpo);
        }
    }

    protected override void OnDisable()
    {
        this.KillTweens();
        Array.ForEach(_steps, step => step.KillTweens());
    }

    private static Widget Card(FullscreenTutorial.Point point) => Kit.Row(
            Illustration(point.Pictures).Sized(330, 270),
            Kit.Text(point.Message).FontSize(40).Aligned(Alignment.Start).Grow())
        .Spaced(36).On(Skins.Panel).Padded(28, 28, 36, 28).FillWidth();

    /// <summary>A scene fills the frame; icons stand in it, the first large and the others before its feet.</summary>
    private static Widget Illustration(string[] pictures)
    {
        if (pictures is [var scene] && scene.Contains('/'))
        {
            return new Picture(Art.Svg(scene));
        }

        return Kit.Stack(Kit.Glow(300, Palette.Blue.Faded(0.6f)), Kit.Icon(pictures[0], 200))
            .On(Skins.Well)
            .With(pictures.Skip(1).Zip([Anchor.BottomRight, Anchor.BottomLeft], SmallIcon));
    }

    private static Widget SmallIcon(string name, Anchor corner) => Kit.Icon(name, 116).At(corner).Margined(14);
}
