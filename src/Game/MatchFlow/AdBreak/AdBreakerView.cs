/*
 * Shows the notice before an advertisement in one of two forms: half time with steam and a gold
 * amount, or after the match with one of three pictures in turn. Both public methods choose a
 * payload and pass it to Show, which fills the dialog and reveals it. Register puts this view and
 * its presenter in the same scope.
 */
namespace Vesk.Game.MatchFlow;

/// <summary>Says that an advertisement is about to come, so that it never jumps at the player.</summary>
public sealed class AdBreakerView : RegisterModule
{
    public static readonly Phrase TakeSomeRest = new(155, "Take some rest for the second half!");
    public static readonly Phrase AdBreak = new(3230, "Ad break");
    public static readonly Phrase PressRoom = new(3231, "The press room is filling up.");
    public static readonly Phrase FansSinging = new(3232, "The fans are still singing!");
    public static readonly Phrase GroundStaff = new(3233, "The ground staff are mending the pitch.");

    /// <summary>
    /// Has to stay below the phrases it uses: static fields initialize in textual order, so placed
    /// above them it would capture nulls.
    /// </summary>
    private static readonly EventPayload[] EventPayloads =
        [new("press", PressRoom), new("fans", FansSinging), new("pitch", GroundStaff)];

    private readonly Picture _picture = new Picture().Sized(840, 560);
    private readonly Picture _steam = new Picture(Art.Svg("Match/steam")).Sized(70, 80).Floating(Anchor.Center, 0, 44);
    private readonly Label _titleTxt = Kit.Heading().FontSize(56).Lines(2);
    private readonly Label _amountTxt = Kit.Title().FontSize(84).Colored(Palette.Gold);

    public AdBreakerView()
    {
        Layer = Layers.Transition;
        // The sine is 0 at both ends of a turn and 1 halfway, so the steam is invisible when the
        // loop jumps back to its start.
        _steam.Bobbing(22, 1.2f).Looping(1.2f, turn => _steam.Faded(MathF.Sin(turn * MathF.PI)));
        this.Hidden().With(Kit.Dialog(AdBreak, _picture.With(_steam), _titleTxt, _amountTxt).WithoutClose());
    }

    public override void Register(ScopeBuilder builder)
    {
        builder.Instance(this);
        builder.Singleton<AdBreakerPresenter>();
    }

    public void ShowHalfTime(int gold)
    {
        _amountTxt.Text = $"<sprite=9> +{gold}";
        Show(new EventPayload("half-time", TakeSomeRest), isHalfTime: true);
    }

    /// <summary>The pictures take turns.</summary>
    public void ShowAfterMatch(int turn) => Show(EventPayloads[turn % EventPayloads.Length], isHalfTime: false);

    private void Show(EventPayload payload, bool isHalfTime)
    {
        // The payload's name completes the art's path, as in "Match/break-press", so a new payload
        // needs a picture of that name.
        _picture.Art = Art.Svg($"Match/break-{payload.Picture}");
        _titleTxt.Caption = payload.Title;
        _steam.Active = _amountTxt.Active = isHalfTime;
        Active = true;
    }

    private sealed record EventPayload(string Picture, Phrase Title);
}
