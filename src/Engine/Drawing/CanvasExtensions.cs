using System.Globalization;

namespace Vesk.Engine;

/// <summary>Short ways to paint inside <see cref="Art.Paint"/>.</summary>
public static class CanvasExtensions
{
    extension(SKCanvas canvas)
    {
        /// <summary>Fills an outline given as SVG path data.</summary>
        public void FillPath(string outline, SKColor color)
        {
            using var path = SKPath.ParseSvgPathData(outline);
            using var pen = new SKPaint { IsAntialias = true, Color = color };
            canvas.DrawPath(path, pen);
        }

        /// <summary>Fills the outline through some corners.</summary>
        public void FillPolygon(SKColor color, params IEnumerable<(float X, float Y)> corners) => canvas.FillPath(
            "M" + string.Join('L', corners.Select(at => string.Create(CultureInfo.InvariantCulture, $"{at.X} {at.Y}"))),
            color);

        /// <summary>Fills a rectangle with a gradient from its top to its bottom.</summary>
        public void FillDown(SKRect rect, params SKColor[] colors)
        {
            using var shader = SKShader.CreateLinearGradient(
                new SKPoint(0, rect.Top), new SKPoint(0, rect.Bottom), colors, SKShaderTileMode.Clamp);
            using var pen = new SKPaint { Shader = shader, IsDither = true };
            canvas.DrawRect(rect, pen);
        }

        /// <summary>Paints a light that fades to nothing at its radius.</summary>
        public void FillGlow(SKPoint centre, float radius, SKColor color)
        {
            using var shader = SKShader.CreateRadialGradient(
                centre, radius, [color, color.Faded(0.35f), color.Faded(0)], SKShaderTileMode.Clamp);
            using var pen = new SKPaint { Shader = shader, IsDither = true };
            canvas.DrawCircle(centre, radius, pen);
        }
    }
}
