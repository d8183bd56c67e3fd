using SkiaSharp;

namespace Vesk.Utils;

public static class UIUtils
{
    public static bool IsOverUI() => Input.IsPointerOverUi;

    public static SKColor SetMaterialColorAlpha(SKColor color, float alpha) =>
        color.WithAlpha(byte.MaxValue).Faded(alpha);
}
