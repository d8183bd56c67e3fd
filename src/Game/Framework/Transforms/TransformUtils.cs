namespace Vesk.Utils;

/// <summary>Ways to read and set single coordinates.</summary>
public static class TransformUtils
{
    public static Vector2 xx(this Vector3 current) => new(current.X, current.X);

    public static Vector2 xy(this Vector3 current) => new(current.X, current.Y);

    public static Vector2 xz(this Vector3 current) => new(current.X, current.Z);

    public static Vector2 yx(this Vector3 current) => new(current.Y, current.X);

    public static Vector2 yy(this Vector3 current) => new(current.Y, current.Y);

    public static Vector2 yz(this Vector3 current) => new(current.Y, current.Z);

    public static Vector2 zx(this Vector3 current) => new(current.Z, current.X);

    public static Vector2 zy(this Vector3 current) => new(current.Z, current.Y);

    public static Vector2 zz(this Vector3 current) => new(current.Z, current.Z);

    public static Vector3 SetToV3(this Vector2 currentV) => new(currentV, 0);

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

    public static void SetChildrenStatus(this Node parent, bool isActive) => parent.Children.SetAll(isActive);
}
