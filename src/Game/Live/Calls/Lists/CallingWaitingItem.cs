/*
 * Shows one missed call with its caller and an answer button, whose click the presenter handles.
 */
namespace Vesk.Game.Component.Calling;

public sealed class CallingWaitingItem : Widget
{
    /// <summary>
    /// The initialiser of AnswerButton runs before this body, so the button exists when the row is
    /// built.
    /// </summary>
    public CallingWaitingItem(CallingDataInside call) => this.FillWidth().With(Kit.ListRow(
        Kit.Icon(CallArt.Caller(call.IsQuest()), 128),
        Kit.Column(
                Kit.Heading($"({CallTexts.Caller(call.IsQuest())})").Aligned(Alignment.Start),
                Kit.Note(Phrase.Join(1, CallTexts.MissingCall)).Colored(Palette.Red.Lighter(0.3f))
                .Aligned(Alignment.Start))
            .Spaced(4).Grow(),
        AnswerButton));

    public KitButton AnswerButton { get; } = Kit.PrimaryButton(CallTexts.Answer).Compact();
}
