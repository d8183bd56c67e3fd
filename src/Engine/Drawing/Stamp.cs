namespace Vesk.Engine;

/// <summary>
/// One of many small pieces of art drawn together by <see cref="Painter.DrawStamps"/>, as a fleck of confetti: the art
/// over a rectangle, placed, turned and scaled on the canvas by a matrix of its own, in a tint of its own.
/// </summary>
public readonly record struct Stamp(Art Art, SKRect Rect, Matrix3x2 Place, SKColor Tint);
