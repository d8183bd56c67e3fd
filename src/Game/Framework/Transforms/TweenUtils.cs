using System.Collections;

namespace Vesk.Utils;

/// <summary>Punches and shakes for nodes of the world.</summary>
public static class TweenUtils
{
    private static readonly Punch Turn = new(new Vector3(0, 0, 20), Duration: 1, Swings: 5);
    private static readonly Punch Swell = new(new Vector3(1.025f), Duration: 0.75f, Swings: 2);

    private static Dictionary<WorldNode, AllTweenRoots> PunchTweens =>
        PerRun<Dictionary<WorldNode, AllTweenRoots>>.Value;

    /// <summary>
    /// Makes a node wobble and swell and come back to rest. A punch that is still under way is called off and its rest
    /// pose kept, so that the new one ends there too.
    /// </summary>
    public static void PunchObject(WorldNode? objTra)
    {
        if (objTra is null)
        {
            return;
        }

        var (turn, size) = (objTra.LocalRotation, objTra.LocalScale);
        if (PunchTweens.GetValueOrDefault(objTra) is { IsUnderWay: true } earlier)
        {
            earlier.KillAll();
            (turn, size) = (earlier.RestTurn, earlier.RestSize);
            (objTra.LocalRotation, objTra.LocalScale) = (turn, size);
        }

        var angles = objTra.LocalEulerAngles;
        PunchTweens[objTra] = new AllTweenRoots(
            Turn.Play(objTra, angles, bent => objTra.LocalEulerAngles = bent, () => objTra.LocalRotation = turn),
            Swell.Play(objTra, size, swollen => objTra.LocalScale = swollen, () => objTra.LocalScale = size),
            turn,
            size);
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
        public Tween Play(Node owner, Vector3 rest, Action<Vector3> set, Action settle) =>
            Tween.Value(0, 1, Duration, t => set(rest + Peak * MathF.Sin(t * Swings * MathF.PI) * (1 - t)))
                .OnComplete(settle)
                .OwnedBy(owner);
    }

    private sealed record AllTweenRoots(Tween RotationTween, Tween ScaleTween, Quaternion RestTurn, Vector3 RestSize)
    {
        public bool IsUnderWay => RotationTween.IsAlive || ScaleTween.IsAlive;

        public void KillAll()
        {
            RotationTween.Kill();
            ScaleTween.Kill();
        }
    }
}
