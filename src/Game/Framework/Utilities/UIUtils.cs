/*
 * Sets the opacity of pictures, labels and sprites through one shared colour helper, and tells
 * whether the pointer is over the UI.
 */
namespace Vesk.Utils;

public static class UIUtils
{
    public static bool IsOverUI() => Input.IsPointerOverUi;

    public static void SetImageAlpha(this Picture img, float alpha) =>
        img.Tint = SetMaterialColorAlpha(img.Tint, alpha);

    public static void SetTextAlpha(this Label text, float alpha) =>
        text.Color = SetMaterialColorAlpha(text.Color, alpha);

    public static void SetSpriteRendererAlpha(this FlatSprite sprite, float alpha) =>
        sprite.Tint = SetMaterialColorAlpha(sprite.Tint, alpha);

    /// <summary>
    /// The old alpha is reset to full first, so that it does not carry over into the new one.
    /// </summary>
    public static SKColor SetMaterialColorAlpha(SKColor color, float alpha) =>
        color.WithAlpha(byte.MaxValue).Faded(alpha);
}
