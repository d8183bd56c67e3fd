/*
 * Builds the phone that is shown while a call rings: the caller's name, a portrait with two
 * spreading rings, and the keys to answer or decline. The presenter calls Show to fill in the
 * caller and subscribes to the keys itself, so the view keeps no call of its own.
 */
namespace Vesk.Game.Component.Calling;

/// <summary>The ringing phone.</summary>
public sealed class CallingFirstView : RegisterModule<CallingFirstPresenter>
{
    private const float PortraitSize = 340;
    private const float RingPeriod = 1.2f;

    private readonly Picture _portrait = Kit.Icon((Art?)null, PortraitSize);
    private readonly Label _callerTxt = Kit.Title().FontSize(84);
    /// <summary>
    /// Kept apart from the scrim, so that OnEnable pops in the phone alone.
    /// </summary>
    private readonly Widget _phone;

    public CallingFirstView()
    {
        var screen = new Box(Palette.Outline, Palette.PanelDark, 72);
        var body = new Box(Palette.Night, 92).Outlined(Palette.Muted, 6).Shadowed(Palette.Blue.Faded(0.45f), 24);
        _phone = Kit.Stack(
                Kit.Column(
                    new Widget().Sized(200, 44).On(new Box(Palette.Night, Box.Round)),
                    Kit.Heading(CallTexts.Incoming).Colored(Palette.Muted).Margined(0, 50, 0, 0),
                    _callerTxt,
                    Kit.Stack(Ripple(0), Ripple(0.5f), _portrait).Grow(),
                    Kit.Row(
                        Kit.Column(DeclineBtn, Kit.Small(CallTexts.Decline)).Grow(),
                        Kit.Column(AcceptBtn.Bobbing(16, 0.6f), Kit.Small(CallTexts.Answer)).Grow()).FillWidth())
                .Fill().On(screen).Padded(40, 28, 40, 70))
            .Sized(780, 1440).On(body).Padded(24);
        Add(Kit.Scrim(), _phone);
    }

    /// <summary>
    /// Property initialisers run before the constructor's body, so both keys exist when it places
    /// them.
    /// </summary>
    public Button AcceptBtn { get; } = PhoneKey("Calls/answer", Accent.Go);

    public Button DeclineBtn { get; } = PhoneKey("Calls/hang-up", Accent.Danger);

    public void Show(bool isFixer)
    {
        _portrait.Art = CallArt.Caller(isFixer);
        _callerTxt.Caption = CallTexts.Caller(isFixer);
    }

    protected override void OnEnable() => _phone.PopIn();

    private static Button PhoneKey(string art, Accent accent) =>
        Kit.Tappable(Kit.Icon(Art.Svg(art), 120)).On(accent.Raised(Box.Round)).Sized(200).Padded(0, 0, 0, Kit.Lip);

    /// <summary>
    /// The lag shifts a ring within the shared period: the two rings, at 0 and 0.5, run half a turn
    /// apart.
    /// </summary>
    private static Widget Ripple(float lag)
    {
        var ring = new Widget().Sized(PortraitSize).On(new Box(Palette.White.Faded(0.3f), Box.Round));
        return ring.Looping(RingPeriod, turn =>
        {
            // The remainder keeps the age below 1: turn 0.8 with lag 0.5 gives 0.3, so the scale
            // is 1.21 and the fade value 0.7. Near 1 the ring is almost 1.7 times its size and
            // nearly gone, which hides the jump back to the start.
            var age = (turn + lag) % 1;
            ring.Scaled(1 + (age * 0.7f)).Faded(1 - age);
        });
    }
}
