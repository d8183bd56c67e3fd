/*
 * Adds tweens to widgets, pictures, bars and labels as extension methods. Most hand Animate a
 * getter, a setter, a goal and a duration, and no state is kept here. Shake goes through Tremble
 * instead, and Reveal builds its own tween, owned by the label.
 */
namespace Vesk.Engine;

public static class WidgetTweens
{
    extension(Widget widget)
    {
        /// <summary>Moves its offset from its place in the layout.</summary>
        public Tween MoveTo(Vector2 position, float duration) =>
            widget.Animate(() => widget.Position, value => widget.Position = value, position, duration);

        /// <summary>Moves its middle to a point of the canvas.</summary>
        public Tween MoveToScreen(Vector2 point, float duration) =>
            widget.Animate(() => widget.ScreenPosition, value => widget.ScreenPosition = value, point, duration);

        public Tween ScaleTo(Vector2 scale, float duration) =>
            widget.Animate(() => widget.Scale, value => widget.Scale = value, scale, duration);

        public Tween ScaleTo(float scale, float duration) => widget.ScaleTo(new Vector2(scale), duration);

        public Tween RotateTo(float degrees, float duration) =>
            widget.Animate(() => widget.Rotation, value => widget.Rotation = value, degrees, duration);

        public Tween FadeTo(float alpha, float duration) =>
            widget.Animate(() => widget.Alpha, value => widget.Alpha = value, alpha, duration);

        // Tremble takes Vector3 values, so the offset gets a Z of 0 going in and loses its Z
        // coming back; the strength's Z never shows.
        public Tween Shake(float strength, float duration, float perSecond = 20) => widget.Tremble(
            () => new Vector3(widget.Position, 0),
            value => widget.Position = value.AsVector2(),
            new Vector3(strength),
            duration,
            perSecond);
    }

    extension(Picture picture)
    {
        public Tween TintTo(SKColor tint, float duration) =>
            picture.Animate(() => picture.Tint, value => picture.Tint = value, tint, duration);

        public Tween FillTo(float amount, float duration) =>
            picture.Animate(() => picture.FillAmount, value => picture.FillAmount = value, amount, duration);
    }

    extension(Bar bar)
    {
        // The goal is in the bar's own units, not a share: with Min 0 and Max 50, 25 fills half.
        public Tween FillTo(float value, float duration) =>
            bar.Animate(() => bar.Value, shown => bar.Value = shown, value, duration);
    }

    /// <summary>
    /// Reveal empties the label as soon as it is called, since the assignment in its first argument
    /// runs before the tween is built.
    /// </summary>
    extension(Label label)
    {
        /// <summary>Types the text out from nothing.</summary>
        public Tween Reveal(float duration) =>
            Tween.Value(label.Revealed = 0, 1, duration, share => label.Revealed = share)
                .Eased(Ease.Linear)
                .OwnedBy(label);
    }
}
