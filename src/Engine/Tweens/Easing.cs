namespace Vesk.Engine;

public static class Easing
{
    private const float Overshoot = 1.70158f;
    private const float SpringSwings = 2;

    /// <summary>The share of the change that is done when the share <paramref name="t"/> of the time is.</summary>
    public static float At(this Ease ease, float t)
    {
        if (ease == Ease.Linear || t <= 0 || t >= 1)
        {
            return Math.Clamp(t, 0, 1);
        }

        if (ease == Ease.Spring)
        {
            return Spring(t);
        }

        var form = ((int)ease - 1) % 3;
        var curve = ease - form;
        return form switch
        {
            0 => In(curve, t),
            1 => 1 - In(curve, 1 - t),
            _ => t < 0.5f ? In(curve, 2 * t) / 2 : 1 - (In(curve, 2 - (2 * t)) / 2),
        };
    }

    private static float In(Ease curve, float t) => curve switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => MathF.Pow(t, 4),
        Ease.InQuint => MathF.Pow(t, 5),
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.InCirc => 1 - MathF.Sqrt(1 - (t * t)),
        Ease.InElastic => -MathF.Pow(2, 10 * (t - 1)) * MathF.Sin(((t * 10) - 10.75f) * MathF.Tau / 3),
        Ease.InBack => t * t * (((Overshoot + 1) * t) - Overshoot),
        _ => 1 - Bounce(1 - t),
    };

    /// <summary>Shoots past the end and swings about it, ever less.</summary>
    private static float Spring(float t) => 1 - (MathF.Cos(t * SpringSwings * MathF.Tau) * MathF.Pow(1 - t, 3));

    /// <summary>A drop and three ever smaller hops, each a parabola.</summary>
    private static float Bounce(float t)
    {
        var x = t * 2.75f;
        var (middle, height) = x switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 0.25f),
            < 2.5f => (2.25f, 0.0625f),
            _ => (2.625f, 0.015625f),
        };
        return ((x - middle) * (x - middle)) + 1 - height;
    }
}
