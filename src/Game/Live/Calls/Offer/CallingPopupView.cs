/*
 * Builds one offer dialog for both kinds of caller and switches its parts on and off. The decline
 * button and the accepted panel start hidden. The presenter calls Show to fill in the call,
 * ShowDecline to reveal the refusal, and ShowAccepted once the deal is made; it also subscribes to
 * the buttons, so the view decides nothing itself.
 */
namespace Vesk.Game.Component.Calling;

/// <summary>What the caller wants, and what he pays for it.</summary>
public sealed class CallingPopupView : RegisterModule<CallingPopupPresenter>
{
    private readonly Picture _portrait = Kit.Icon((Art?)null, 200);
    private readonly Label _callerTxt = Kit.Title().Aligned(Alignment.Start);
    private readonly Picture _adOfferImg = new Picture().Sized(640, 360).Hidden();
    private readonly Label _messageTxt = Kit.Text().FontSize(42);
    private readonly Label _infoTxt = Kit.Text().FontSize(32).Colored(Palette.Gold).Aligned(Alignment.Start);
    private readonly Row _rewards = Kit.Row();
    /// <summary>
    /// Assigned in the constructor, because a field initialiser cannot refer to other instance
    /// members such as _infoTxt.
    /// </summary>
    private readonly Row _decreaseMessage;
    private readonly Column _accepted;
    private readonly Dialog _dialog;

    public CallingPopupView()
    {
        AcceptBtn.Face.Add(new TicketOrVideoIcon(72));
        _decreaseMessage = Kit.Row(Kit.Icon("warning"), _infoTxt).Hidden();
        _accepted = Kit.Column(Kit.Row(Kit.Icon("check", 84), Kit.Title(CallTexts.Accepted)), ContinueBtn).Hidden();
        // The answer buttons and the accepted panel share one stack of fixed height, so one can
        // replace the other without moving the rows above.
        _dialog = Add(Kit.Dialog(
            CallTexts.Offer,
            Kit.Row(_portrait, _callerTxt).Spaced(36),
            Kit.Well(_adOfferImg, _messageTxt).Padded(36),
            _rewards,
            _decreaseMessage,
            Kit.Stack(Kit.Column(AcceptBtn, DeclineBtn).At(Anchor.Top), _accepted).Tall(256).FillWidth()));
    }

    public KitButton AcceptBtn { get; } = Kit.PrimaryButton(CallTexts.Accept).Wide(560);

    public KitButton DeclineBtn { get; } = Kit.QuietButton(CallTexts.Decline).Compact().Wide(360).Hidden();

    public KitButton ContinueBtn { get; } = Kit.PrimaryButton(CallTexts.Continue).Wide(560);

    public Button CloseBtn => _dialog.Close;

    public override Button[] CloseButtons => [];

    /// <summary>
    /// To be called once per popup: the reward cells are added without clearing the row, so a
    /// second call would show them twice.
    /// </summary>
    public void Show(CallingDataInside call, bool isTask, int ratingLossPercent)
    {
        _dialog.Accented(isTask ? Accent.Premium : Accent.Neutral);
        _portrait.Art = CallArt.Caller(isTask);
        _callerTxt.Caption = CallTexts.Caller(isTask);
        // The picture is for sponsors; with a fixer it is given art all the same, but stays
        // inactive.
        _adOfferImg.Active = !isTask;
        _adOfferImg.Art = CallArt.Sponsor(call.adSpriteIndex);
        // A fixer's message is put together from his tasks, while a sponsor's comes with the call
        // as a number and a text.
        _messageTxt.Text = isTask ? CallTexts.Describe(call) : new Phrase(call.messageId, call.message);
        _decreaseMessage.Active = isTask;
        _infoTxt.Caption = CallTexts.IF_ACCEPT_PATTERN.With(ratingLossPercent);
        _rewards.Add(CallArt.Rewards(call, 200));
    }

    public void ShowDecline()
    {
        DeclineBtn.Active = true;
        DeclineBtn.FadeIn();
    }

    public void ShowAccepted()
    {
        // Both answers go together, so a deal that is made can be neither accepted again nor
        // declined.
        AcceptBtn.Active = DeclineBtn.Active = false;
        _accepted.Active = true;
        _accepted.PopIn();
    }
}
