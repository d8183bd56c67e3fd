namespace Vesk.Engine;

/// <summary>Turns what a camera sees into pixels. A host without one shows no 3D.</summary>
public interface IWorldRenderer
{
    /// <summary>
    /// The picture of a frame, which belongs to the renderer and lasts until that frame is next drawn. Null for the
    /// few frames that it takes to get a new scene ready.
    /// </summary>
    SKImage? Render(WorldFrame frame, SKSizeI pixels);

    /// <summary>
    /// Does a piece of the slow work that a 3D view needs before it is first shown, once a frame until none is left:
    /// the renderer's own programs, and then, given what the view will see, its surfaces and pictures. Says whether
    /// any is left.
    /// </summary>
    bool Prepare(WorldFrame? seen = null) => false;

    /// <summary>
    /// Makes, ahead of a view's first showing, what its frames of this size are drawn into, once its programs are
    /// ready: making them is slow in software, and would otherwise fall in the frame that first shows the view.
    /// </summary>
    void Reserve(WorldFrame frame, SKSizeI pixels)
    {
    }

    /// <summary>Whether it would draw a frame straight onto the window now, rather than as a picture.</summary>
    bool RendersOnto(WorldFrame frame) => false;

    /// <summary>
    /// Draws a frame straight onto the window's canvas, over all that is drawn on it so far, within the window's pixels
    /// given (top row first). Says whether it did; when not, the frame is asked for as a picture.
    /// </summary>
    bool RenderOnto(WorldFrame frame, SKCanvas canvas, SKRectI pixels) => false;

    /// <summary>
    /// The game that drew with it has ended: the pictures of its views, and what the GL kept of its art, are given
    /// back now, rather than while the next game starts beside them.
    /// </summary>
    void Forget()
    {
    }
}
