/*
 * Builds coroutines that move, scale, turn or sway a node or widget, one step per frame. Apart
 * from ShakeSign, the public routines hand Play a factory: Play waits out the delay, then calls it
 * to capture the start value and get back a setter that takes a share from 0 to 1. Moving and
 * Turning choose between local and world space, and Blend ties start, target, interpolation and
 * setter together. Nothing is read or changed until the returned enumerator is first stepped.
 */
using System.Collections;

namespace Vesk.Utils;

/// <summary>Moves at a steady pace, for <see cref="Node.Run"/>. A routine that is stopped skips its callback.</summary>
public static class TransformRoutines
{
    public static IEnumerator MoveTo(WorldNode obj, Vector3 movementPoint, RoutineTiming timing, bool isLocal) =>
        Play(timing, () => Moving(obj, movementPoint, isLocal));

    public static IEnumerator MoveToRectTranform(Widget obj, Vector2 movementPoint, RoutineTiming timing) =>
        Play(timing, () => Blend(obj.Position, movementPoint, Vector2.Lerp, value => obj.Position = value));

    public static IEnumerator ScaleTo(WorldNode obj, Vector3 scaleAmount, RoutineTiming timing) =>
        Play(timing, () => Blend(obj.LocalScale, scaleAmount, Vector3.Lerp, value => obj.LocalScale = value));

    public static IEnumerator RotateTo(WorldNode obj, Vector3 angles, RoutineTiming timing, bool isLocal) =>
        Play(timing, () => Turning(obj, Rotations.FromEuler(angles), isLocal));

    public static IEnumerator RotateToWithQuaternion(WorldNode obj, Quaternion rotation, RoutineTiming timing) =>
        Play(timing, () => Turning(obj, rotation, isLocal: false));

    public static IEnumerator MoveRotateTo(
        WorldNode obj, Vector3 movementPoint, Vector3 angles, RoutineTiming timing, bool isLocal) =>
        MoveRotateToEased(obj, movementPoint, angles, timing, isLocal, Ease.Linear);

    /// <summary>A curve that overshoots stops at the target.</summary>
    public static IEnumerator MoveRotateToEased(
        WorldNode obj, Vector3 movementPoint, Vector3 angles, RoutineTiming timing, bool isLocal, Ease easingType) =>
        Play(
            timing,
            () => Turning(obj, Rotations.FromEuler(angles), isLocal) + Moving(obj, movementPoint, isLocal),
            easingType);

    /// <summary>Goes to where the other node stood at the start.</summary>
    public static IEnumerator TranslateByTransform(WorldNode obj, WorldNode other, RoutineTiming timing) =>
        Play(timing, () => Moving(obj, other.Position, isLocal: false) + Turning(obj, other.Rotation, isLocal: false));

    /// <summary>Sways along z; for ever when <paramref name="animTime"/> is 0.</summary>
    public static IEnumerator ShakeSign(WorldNode obj, float animTime, float speed, float amount)
    {
        var rest = obj.Position;
        for (var elapsed = 0f; animTime == 0 || elapsed <= animTime; elapsed += Time.Delta)
        {
            // Each offset is taken from the rest position, so the sway cannot drift. It stays
            // within amount on either side.
            obj.Position = rest + Vector3.UnitZ * amount * MathF.Sin(Time.Now * speed);
            yield return null;
        }
    }

    private static IEnumerator Play(RoutineTiming timing, Func<Action<float>> begin, Ease ease = Ease.Linear)
    {
        for (var waited = 0f; waited < timing.DelayBeforeStart; waited += Time.Delta)
        {
            yield return null;
        }

        // Start values are captured here, after the delay, so a node that was moved during the
        // wait sets out from where it is now.
        var apply = begin();
        timing.OnStart?.Invoke();
        // An AnimTime of 0 skips the loop, and with it the division by zero, so the target is
        // reached in the same step.
        for (var elapsed = 0f; timing.AnimTime > 0 && elapsed <= timing.AnimTime; elapsed += Time.Delta)
        {
            apply(Math.Clamp(ease.At(elapsed / timing.AnimTime), 0, 1));
            timing.OnUpdate?.Invoke();
            yield return null;
        }

        // The loop seldom hits a share of exactly 1. With an AnimTime of 1 and frames of 0.3
        // seconds it applies 0, 0.3, 0.6 and 0.9, and this call then lands on the target.
        apply(1);
        timing.OnComplete?.Invoke();
    }

    private static Action<float> Moving(WorldNode obj, Vector3 target, bool isLocal) => isLocal
        ? Blend(obj.LocalPosition, target, Vector3.Lerp, value => obj.LocalPosition = value)
        : Blend(obj.Position, target, Vector3.Lerp, value => obj.Position = value);

    /// <summary>
    /// Quaternion.Lerp takes the shorter way round: a target 270 degrees ahead is reached by
    /// turning 90 degrees back.
    /// </summary>
    private static Action<float> Turning(WorldNode obj, Quaternion target, bool isLocal) => isLocal
        ? Blend(obj.LocalRotation, target, Quaternion.Lerp, value => obj.LocalRotation = value)
        : Blend(obj.Rotation, target, Quaternion.Lerp, value => obj.Rotation = value);

    /// <summary>
    /// Both ends are fixed once this returns, so each step overwrites whatever else has changed the
    /// value meanwhile.
    /// </summary>
    private static Action<float> Blend<T>(T from, T to, Func<T, T, float, T> lerp, Action<T> set) =>
        share => set(lerp(from, to, share));
}
