using System.Collections;

namespace Vesk.Utils;

/// <summary>Punches and shakes for nodes of the world.</summary>
public static class TweenUtils
{
    private static readonly Punch Turn = new(new Vector3(0, 0, 20), Duration: 1, Swings: 5);
    private static readonly Punch Swell = new(new Vector3(1.025f), Duration: 0.75f, Swings: 2);

    private static Dictionary<WorldNode, AllTweenRoots> PunchTweens =>
        PerRun<Dictionary<WorldNode, AllTweenRoots>>.Value;

    /// <summary>Makes a node wobble and swell, ending an earlier punch where it stands.</summary>
    public static void PunchObject(WorldNode? objTra)
    {
        if (objTra is null)
        {
            return;
        }

        PunchTweens.GetValueOrDefault(objTra)?.KillAll();
        PunchTweens[objTra] = new AllTweenRoots(
            Turn.Play(objTra, objTra.LocalEulerAngles, angles => objTra.LocalEulerAngles = angles),
            Swell.Play(objTra, objTra.LocalScale, scale => objTra.LocalScale = scale));
    }

    /// <summary>A routine that jitters a node and puts it back. The pauses between shakes are not timed.</summary>
    public static IEnumerator ObjectShake(
        WorldNode shakeO, float delayBetweenShakes, float distance, float time, Action? onComplete = null)
    {
        var rest = shakeO.Position;
        for (var timer = 0f; timer < time; timer += Time.Delta)
        {
            shakeO.Position = rest + InsideUnitBall() * distance;
            var next = Time.Now + delayBetweenShakes;
            do
            {
                yield return null;
            }
            while (Time.Now < next);
        }

        shakeO.Position = rest;
        onComplete?.Invoke();
    }

    private static Vector3 InsideUnitBall()
    {
        var point = new Vector3(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f), Rng.Range(-1f, 1f));
        return point.LengthSquared() <= 1 ? point : InsideUnitBall();
    }

    private sealed record Punch(Vector3 Peak, float Duration, int Swings)
    {
        public Tween Play(Node owner, Vector3 rest, Action<Vector3> set) =>
            Tween.Value(0, 1, Duration, t => set(rest + Peak * MathF.Sin(t * Swings * MathF.PI) * (1 - t)))
                .OwnedBy(owner);
    }

    private sealed record AllTweenRoots(Tween RotationTween, Tween ScaleTween)
    {
        public void KillAll()
        {
            RotationTween.Kill();
            ScaleTween.Kill();
        }
    }
}
