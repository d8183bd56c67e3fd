namespace PenaltyMinigame;

/// <summary>The mark on a corner of the goal: a gift behind a video, or a tick once it has been scored in.</summary>
public sealed class AdObject : Widget, ILateTickable
{
    private const float Side = 122;

    private readonly Func<Vector2> _place;
    private readonly Picture _claimed = Kit.Icon("check", Side * 0.8f).Hidden();
    private readonly Widget _offer = Kit.Stack(
            Kit.Glow(Side * 1.9f, Palette.Gold.Faded(0.8f)),
            new Widget().Fill().On(new Box(Palette.Night.Faded(0.75f), Box.Round).Outlined(Palette.Gold, 7)),
            Kit.Icon("gift", Side * 0.64f),
            new TicketOrVideoIcon(58).Floating(Anchor.BottomRight, 22, -6))
        .Sized(Side)
        .Pulsing(1.1f, period: 1);

    /// <param name="place">Where its corner is on the canvas, which changes with the window's shape.</param>
    public AdObject(Func<Vector2> place)
    {
        _place = place;
        Add(_offer, _claimed);
    }

    public void SetClaimed(bool isClaimed) => (_claimed.Active, _offer.Active) = (isClaimed, !isClaimed);

    public void LateTick() => ScreenPosition = _place();
}
