/*
 * Draws a white ring that is tinted at each play, swells to one and a half times its size and
 * fades within half a second. What happens to it afterwards is left to OnComplete.
 */
namespace Vesk.Game.GYM;

/// <summary>A ring that swells and fades, to answer a tap.</summary>
public class Circle : Picture
{
    private const float Seconds = 0.5f;

    /// <summary>
    /// The inner circle runs the opposite way to the outer one, which cuts the hole and leaves a
    /// band 8 wide.
    /// </summary>
    private static readonly Art Ring = Art.Drawn("gym-ring", 100, 100, canvas =>
        canvas.FillPath("M50 0a50 50 0 1 1-.01 0zM50 8a42 42 0 1 0 .01 0z", SKColors.White));

    public Circle(float size)
        : base(Ring) => this.Sized(size).Floating(Anchor.Center).Hidden();

    public void Play(SKColor color)
    {
        // If the ring is played again before it is gone, the old fade would still run and finish
        // the new showing too early.
        this.KillTweens();
        Active = true;
        Tinted(color).Scaled(1).Faded(1);
        this.ScaleTo(1.5f, Seconds).Eased(Ease.OutBack);
        this.FadeTo(0, Seconds).OnComplete(OnComplete);
    }

    /// <summary>
    /// CircleFeedback replaces this to send itself back to its pool, which then does the hiding.
    /// </summary>
    protected virtual void OnComplete() => Active = false;
}
