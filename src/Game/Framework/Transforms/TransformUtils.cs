/*
 * Finds the active camera, projects world points through its view, and offers shorthands for
 * vectors and single coordinates. The two-letter methods build a Vector2 from the named components
 * in the named order. The setters read a position, replace one coordinate and write the whole
 * vector back, so the other coordinates keep their values.
 */
namespace Vesk.Utils;

/// <summary>Ways to read and set single coordinates, and to find a point of the world on the canvas.</summary>
public static class TransformUtils
{
    /// <summary>The camera of the last 3D view on show, if there is one.</summary>
    public static Camera? MainCamera =>
        Runtime.Current.Stage.FindAll<WorldView>().LastOrDefault(view => view.ActiveInTree)?.Camera;

    /// <summary>Where a camera shows a point: x and y on the canvas, z the distance in front of the camera.</summary>
    public static Vector3 GetCanvasPositionOfWorldObject(Camera cam, Vector3 position)
    {
        // The view that holds the camera does the projection, so a camera outside any WorldView is
        // refused.
        var view = cam.Closest<WorldView>() ?? throw new ArgumentException("The camera is in no view.", nameof(cam));
        var ahead = Vector3.Transform(Vector3.UnitZ, cam.Rotation);
        // The dot product measures depth along the camera's forward axis, not the straight
        // distance. For an unrotated camera at the origin, the point (3, 0, 4) gives 4 rather than
        // 5, and a point behind the camera gives a negative number.
        return new Vector3(view.WorldToScreen(position, cam), Vector3.Dot(position - cam.Position, ahead));
    }

    public static Vector2 xx(this Vector3 current) => new(current.X, current.X);

    public static Vector2 xy(this Vector3 current) => new(current.X, current.Y);

    /// <summary>
    /// Drops the height, so (1, 2, 3) becomes (1, 3). The WithoutY distances in MathUtils rely on
    /// this.
    /// </summary>
    public static Vector2 xz(this Vector3 current) => new(current.X, current.Z);

    public static Vector2 yx(this Vector3 current) => new(current.Y, current.X);

    public static Vector2 yy(this Vector3 current) => new(current.Y, current.Y);

    public static Vector2 yz(this Vector3 current) => new(current.Y, current.Z);

    public static Vector2 zx(this Vector3 current) => new(current.Z, current.X);

    public static Vector2 zy(this Vector3 current) => new(current.Z, current.Y);

    public static Vector2 zz(this Vector3 current) => new(current.Z, current.Z);

    public static Vector3 SetToV3(this Vector2 currentV) => new(currentV, 0);

    /// <summary>
    /// The added z is 0, so the depth is kept: (1, 2, 3) plus (10, 20) gives (11, 22, 3).
    /// </summary>
    public static Vector3 SumVector2(this Vector3 currentV3, Vector2 otherV2) => currentV3 + otherV2.SetToV3();

    public static void SetGlobalPosX(this WorldNode node, float value) =>
        node.Position = node.Position with { X = value };

    public static void SetGlobalPosY(this WorldNode node, float value) =>
        node.Position = node.Position with { Y = value };

    public static void SetGlobalPosZ(this WorldNode node, float value) =>
        node.Position = node.Position with { Z = value };

    public static void SetLocalPosX(this WorldNode node, float value) =>
        node.LocalPosition = node.LocalPosition with { X = value };

    public static void SetLocalPosY(this WorldNode node, float value) =>
        node.LocalPosition = node.LocalPosition with { Y = value };

    public static void SetLocalPosZ(this WorldNode node, float value) =>
        node.LocalPosition = node.LocalPosition with { Z = value };

    public static void SetLocalPosX(this Widget widget, float value) =>
        widget.Position = widget.Position with { X = value };

    public static void SetLocalPosY(this Widget widget, float value) =>
        widget.Position = widget.Position with { Y = value };

    /// <summary>
    /// The parent's own Active is left alone. SetAll walks a copy of the list, so children may come
    /// or go while it runs.
    /// </summary>
    public static void SetChildrenStatus(this Node parent, bool isActive) => parent.Children.SetAll(isActive);
}
