/*
 * Lays out the offer: stars, a question, a ring around the countdown and two buttons. The
 * presenter sets the stars and the countdown's text, and starts Drain beside its own timer. The
 * two are not linked, so both must be given the same duration.
 */
namespace Vesk.Game.Component.RevivePopup;

/// <summary>A few seconds' offer to play a poor match again.</summary>
public sealed class RevivePopupView : RegisterModule<RevivePopupPresenter>
{
    private const float RingSize = 320;

    private static readonly Phrase Title = new(3675, "TOUGH MATCH!");
    private static readonly Phrase Offer = new(3676, "Wipe the slate clean and referee it again?");
    private static readonly Phrase TryAgain = new(3677, "TRY AGAIN");
    private static readonly Phrase NoThanks = new(3678, "No thanks");
    private static readonly Box Ring = new Box(SKColors.Empty, Box.Round).Outlined(Palette.White, 34);

    /// <summary>
    /// Lies over a dark ring of the same size, which is uncovered as this one empties.
    /// </summary>
    private readonly Picture slider = new Picture(Ring) { FillMode = FillMode.Radial }.Tinted(Palette.Gold);

    public RevivePopupView() => Add(
        Kit.Backdrop(withTurf: true),
        Kit.Dialog(
                Title,
                Stars,
                Kit.Text(Offer),
                Kit.Stack(Kit.Icon(Ring, RingSize).Tinted(Palette.Night), slider.Sized(RingSize), Countdown),
                ReviveBtn.Wide(600).Pulsing(),
                NoThanksBtn.Compact())
            .Accented(Accent.Danger)
            .WithoutClose());

    public StarRow Stars { get; } = new(130, arched: true);

    public Label Countdown { get; } = Kit.Shout("0");

    public KitButton ReviveBtn { get; } = TicketOrVideoIcon.Button(TryAgain);

    public KitButton NoThanksBtn { get; } = Kit.QuietButton(NoThanks);

    /// <summary>Empties the ring, and turns it from gold to red.</summary>
    public void Drain(float seconds)
    {
        // Linear easing empties the ring at an even pace, in step with the counted seconds.
        slider.FillTo(0, seconds).Eased(Ease.Linear);
        slider.TintTo(Palette.Red, seconds).Eased(Ease.Linear);
    }

    /// <summary>
    /// Ends both the fill and the tint, so the ring keeps the state it had reached.
    /// </summary>
    public void StopDraining() => slider.KillTweens();
}
