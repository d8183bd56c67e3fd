namespace Vesk.Game.Level.VarUIScene;

/// <summary>A question on the review's own screen. The flow binds two, but asks through the message box.</summary>
public sealed class InlineQuestion : Widget
{
    public InlineQuestion(LiveText title, Art picture, LiveText message) =>
        this.Fill().Hidden().With(
            Kit.Scrim(),
            Kit.Panel(Kit.Title(title), Kit.Icon(picture, 200), Kit.Text(message), Confirm, Close).Wide(900));

    public Button Confirm { get; } = Kit.PrimaryButton(ReviewTexts.Confirm);

    public Button Close { get; } = new CloseButton().Floating(Anchor.TopRight, 24, 24);

    public void Hide() => Active = false;
}
