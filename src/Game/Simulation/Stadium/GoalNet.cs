namespace Vesk.Game.Simulation;

/// <summary>
/// A goal's net, whose art runs back from the goal line at its lower edge. The keeper on his line, his shadow and the
/// ball come and go beneath the front of it all through a match, and each time would have the window's still image
/// set aside and painted again with the net out of it. So all but the back of it is drawn live; the back, which the
/// shade over the stands lies across, is kept in the image, as drawn live it would bring the shade's edge, and the
/// scoreboard over that, into the live draws.
/// </summary>
public sealed class GoalNet(Art art, float width) : FlatNode
{
    /// <summary>How much of the net, from its back, is kept in the still image: as deep as the shade's edge reaches.
    /// </summary>
    private const float KeptShare = 0.25f;

    protected override void Draw(Painter painter, FlatCamera camera, float detail)
    {
        var rect = FlatSprite.RectOf(art, width);
        var matrix = painter.Canvas.TotalMatrix;
        var onWindow = matrix.MapRect(rect);
        if (matrix is not { SkewX: 0, SkewY: 0, Persp0: 0, Persp1: 0, Persp2: 1 })
        {
            painter.Draw(art, rect, Tint, detail * FlatSprite.Sharpness);
            return;
        }

        // The two parts meet on a row of the window's pixels, so that together they are the net drawn whole.
        var whole = new SKRectI(
            (int)MathF.Floor(onWindow.Left) - 1, (int)MathF.Floor(onWindow.Top) - 1,
            (int)MathF.Ceiling(onWindow.Right) + 1, (int)MathF.Ceiling(onWindow.Bottom) + 1);
        var isLineBelow = matrix.MapPoint(0, rect.Bottom).Y > matrix.MapPoint(0, rect.Top).Y;
        var kept = KeptShare * onWindow.Height;
        var seam = (int)MathF.Round(isLineBelow ? onWindow.Top + kept : onWindow.Bottom - kept);
        var (upper, lower) = (whole with { Bottom = seam }, whole with { Top = seam });
        DrawPart(isLineBelow ? upper : lower, isLive: false);
        DrawPart(isLineBelow ? lower : upper, isLive: true);

        void DrawPart(SKRectI part, bool isLive)
        {
            var (canvas, drawsLive) = (painter.Canvas, painter.DrawsLive);
            var saved = canvas.Save();
            canvas.ResetMatrix();
            canvas.ClipRect(part);
            canvas.SetMatrix(matrix);
            painter.DrawsLive = drawsLive || isLive;
            painter.Draw(art, rect, Tint, detail * FlatSprite.Sharpness);
            painter.DrawsLive = drawsLive;
            canvas.RestoreToCount(saved);
        }
    }
}
