namespace Vesk.Engine;

/// <summary>Tweens of any value that a node owns.</summary>
public static class NodeTweens
{
    extension(Node node)
    {
        public Tween Animate(Func<float> from, Action<float> set, float to, float duration) =>
            node.Animate(from, set, to, duration, float.Lerp);

        public Tween Animate(Func<Vector2> from, Action<Vector2> set, Vector2 to, float duration) =>
            node.Animate(from, set, to, duration, Vector2.Lerp);

        public Tween Animate(Func<Vector3> from, Action<Vector3> set, Vector3 to, float duration) =>
            node.Animate(from, set, to, duration, Vector3.Lerp);

        public Tween Animate(Func<SKColor> from, Action<SKColor> set, SKColor to, float duration) =>
            node.Animate(from, set, to, duration, Colors.Mix);

        public Tween Animate<T>(Func<T> from, Action<T> set, T to, float duration, Func<T, T, float, T> blend) =>
            new(node, duration, () =>
            {
                var start = from();
                return t => set(blend(start, to, t));
            });

        /// <summary>Calls back after some seconds of scaled time, unless the node is gone by then.</summary>
        public Tween After(float seconds, Action callback) => Tween.Delay(seconds, callback).OwnedBy(node);

        public void KillTweens() => Tween.KillAllOf(node);

        /// <summary>Trembles a value about where it is, ever less, and leaves it there.</summary>
        public Tween Tremble(Func<Vector3> from, Action<Vector3> set, Vector3 strength, float duration, float perSecond)
        {
            return new Tween(node, duration, Begin).Eased(Ease.Linear);

            Action<float> Begin()
            {
                var rest = from();
                return t =>
                {
                    // Three unrelated rates look random without drawing on the game's chance.
                    var turn = t * duration * perSecond * MathF.PI;
                    var wobble = new Vector3(MathF.Sin(turn), MathF.Sin(turn * 1.37f), MathF.Sin(turn * 0.79f));
                    set(rest + (wobble * strength * (1 - t)));
                };
            }
        }
    }
}
