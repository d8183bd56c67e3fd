/*
 * Grows a label from nothing while it moves 200 units along y, then fades it, one second in all.
 * At the end the label publishes itself on the bus, and UIPoolPresenter puts it back into the
 * pool.
 */
namespace Vesk.Game.GYM;

/// <summary>A word that springs up from a point of the screen and fades.</summary>
public sealed class FlyingText() : Label(Styles.Shout with { Size = 96, Color = Palette.Gold })
{
    private const float MoveDistance = 200;
    private const float AnimationDuration = 0.5f;

    public void Initialize(string message, Vector2 position)
    {
        Text = message;
        ScreenPosition = position;
        // A reused label ended its last run at full size and fully faded, so both are put back
        // before the tweens start.
        this.Scaled(0).Faded(1);
        Tween.Sequence()
            .Then(this.ScaleTo(1, AnimationDuration).Eased(Ease.OutBack))
            .With(this.MoveTo(Position + new Vector2(0, MoveDistance), AnimationDuration))
            .Then(this.FadeTo(0, AnimationDuration))
            .OnComplete(() => VeskBus.Publish(GYMEvents.POOL_RESEND_TEXT, this));
    }
}
