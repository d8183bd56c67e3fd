/*
 * Adds tweens to nodes of the world as extension methods. Plain changes pass Animate a getter, a
 * setter and a goal, and shakes go through Tremble. MoveThrough and RotateBy build a Tween from a
 * function that reads the start and returns another, which sets the node for each t.
 */
namespace Vesk.Engine;

public static class WorldTweens
{
    extension(WorldNode node)
    {
        public Tween MoveTo(Vector3 position, float duration) =>
            node.Animate(() => node.Position, value => node.Position = value, position, duration);

        public Tween MoveLocalTo(Vector3 position, float duration) =>
            node.Animate(() => node.LocalPosition, value => node.LocalPosition = value, position, duration);

        /// <summary>Moves along a smooth curve from where it is through the points.</summary>
        public Tween MoveThrough(IEnumerable<Vector3> points, float duration) => new(node, duration, () =>
        {
            // Read when this function runs, not when MoveThrough is called, so a lazy sequence is
            // walked only then.
            Vector3[] path = [node.Position, .. points];
            return t => node.Position = Spline.Through(path, t);
        });

        public Tween ScaleTo(Vector3 scale, float duration) =>
            node.Animate(() => node.LocalScale, value => node.LocalScale = value, scale, duration);

        public Tween ScaleTo(float scale, float duration) => node.ScaleTo(new Vector3(scale), duration);

        /// <summary>Turns the short way to a rotation in the world.</summary>
        public Tween RotateTo(Quaternion rotation, float duration) =>
            node.Animate(() => node.Rotation, value => node.Rotation = value, rotation, duration, Quaternion.Slerp);

        // Passes through a quaternion, so whole turns are lost: from no rotation, 270 degrees
        // about one axis turns 90 the other way.
        public Tween RotateTo(Vector3 degrees, float duration) => node.RotateTo(Rotations.FromEuler(degrees), duration);

        /// <summary>Turns about its own axes by any angles, also several times round.</summary>
        public Tween RotateBy(Vector3 degrees, float duration) => new(node, duration, () =>
        {
            // Every step scales the angles from this one start, so 720 degrees passes 360 at t =
            // 0.5 and no rounding error builds up.
            var start = node.LocalRotation;
            return t => node.LocalRotation = start * Rotations.FromEuler(degrees * t);
        });

        public Tween Shake(Vector3 strength, float duration, float perSecond = 20) =>
            node.Tremble(() => node.LocalPosition, value => node.LocalPosition = value, strength, duration, perSecond);

        public Tween ShakeRotation(Vector3 degrees, float duration, float perSecond = 20) => node.Tremble(
            () => node.LocalEulerAngles, value => node.LocalEulerAngles = value, degrees, duration, perSecond);
    }
}
