/*
 * Gives the middle of the canvas, in canvas coordinates.
 */
namespace Vesk.Utils;

public static class ScreenUtils
{
    public static Vector2 GetCenterOfScreen() => Stage.CanvasSize / 2;
}
