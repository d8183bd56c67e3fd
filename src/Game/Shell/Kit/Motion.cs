namespace Vesk.Game.Shell;

/// <summary>How things on a screen come, answer and call for attention, whatever the time scale.</summary>
public static class Motion
{
    extension<T>(T widget)
        where T : Widget
    {
        /// <summary>Springs up from nothing.</summary>
        public Tween PopIn(float delay = 0, float duration = 0.35f)
        {
            widget.Scale = Vector2.Zero;
            return widget.ScaleTo(1, duration).Eased(Ease.OutBack).After(delay).Unscaled();
        }

        public Tween FadeIn(float delay = 0, float duration = 0.2f) =>
            widget.Faded(0).FadeTo(1, duration).After(delay).Unscaled();

        /// <summary>Swells once and settles, as a counter does when it gains.</summary>
        public Tween Bump(float size = 1.2f) =>
            widget.Scaled(size).ScaleTo(1, 0.25f).Eased(Ease.OutBack).Unscaled();

        /// <summary>Breathes for as long as it is shown.</summary>
        public T Pulsing(float size = 1.05f, float period = 1.2f) =>
            widget.Looping(period, turn => widget.Scaled(float.Lerp(1, size, Swing(turn))));

        /// <summary>Floats up and down about its place for as long as it is shown.</summary>
        public T Bobbing(float height = 12, float period = 2)
        {
            var lift = 0f;
            return widget.Looping(period, turn =>
            {
                var now = height * Swing(turn);
                widget.Position += new Vector2(0, now - lift);
                lift = now;
            });
        }

        public T Spinning(float period) => widget.Looping(period, turn => widget.Rotated(-360 * turn));

        /// <summary>Hands <paramref name="show"/> the share of the period that has passed, while it is shown.</summary>
        public T Looping(float period, Action<float> show) => widget.With(new Loop(period, show));
    }

    extension(Label label)
    {
        public Tween CountTo(int from, int to, Func<int, string> format, float duration = 0.6f) =>
            Tween.Value(from, to, duration, value => label.Text = format((int)MathF.Round(value)))
                .OwnedBy(label)
                .Unscaled();
    }

    private static float Swing(float turn) => (1 - MathF.Cos(turn * MathF.Tau)) / 2;

    private sealed class Loop(float period, Action<float> show) : Node, ITickable
    {
        public void Tick() => show(Time.Unscaled / period % 1);
    }
}
