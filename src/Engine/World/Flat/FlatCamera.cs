namespace Vesk.Engine;

/// <summary>An orthographic camera that looks straight down on the whole canvas, +z up the screen.</summary>
public sealed class FlatCamera : WorldNode
{
    private Tween? shake;
    private float tremor;

    // The view last made, and what it was made from: many points a frame are put on the screen through one view.
    private (Vector3 At, float Roll, float Tremor, float Size, Vector2 Canvas)? viewMadeFrom;
    private Matrix3x2 view;

    /// <summary>Half the height that it shows, in world units.</summary>
    public float Size { get; set; } = 5;

    /// <summary>Its turn about the view axis, in degrees.</summary>
    public float Roll { get; set; }

    /// <summary>How many canvas units one world unit covers.</summary>
    public float Zoom => Stage.CanvasSize.Y / (2 * Size);

    /// <summary>From the world's drawing space to the canvas, both y down.</summary>
    internal Matrix3x2 View
    {
        get
        {
            var from = (Position, Roll, tremor, Size, Stage.CanvasSize);
            if (viewMadeFrom != from)
            {
                var (at, canvas) = (from.Position, from.CanvasSize);
                (viewMadeFrom, view) = (from, Matrix3x2.CreateTranslation(new Vector2(-at.X, at.Z) * FlatNode.DrawUnits)
                    * Matrix3x2.CreateRotation(float.DegreesToRadians(-Roll - tremor))
                    * Matrix3x2.CreateScale(canvas.Y / (2 * Size) / FlatNode.DrawUnits)
                    * Matrix3x2.CreateTranslation(canvas / 2));
            }

            return view;
        }
    }

    /// <summary>From the world's drawing space to the window's pixels, as the view that it serves last drew.</summary>
    internal SKMatrix OnWindow { get; set; }

    /// <summary>Where a point of the world shows on the canvas, y up.</summary>
    public Vector2 ToScreen(Vector3 world) =>
        Stage.Flip(Vector2.Transform(new Vector2(world.X, -world.Z) * FlatNode.DrawUnits, View));

    /// <summary>Rocks the picture, ever less. A new shake replaces the one under way.</summary>
    public Tween ShakeRoll(float degrees, float duration, float perSecond)
    {
        shake?.Kill();
        return shake = this.Tremble(() => default, roll => tremor = roll.X, new Vector3(degrees), duration, perSecond);
    }
}
