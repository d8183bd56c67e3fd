namespace Vesk.Engine;

/// <summary>
/// Keeps the whole window as it was painted while a change to all of it is made ready: the frame before the change is
/// kept as an image and shown again, while the changed tree's new art is rasterised on other threads, taken up into the
/// cache and rehearsed where nobody sees it, again while the first art found is rasterised, so that the rest begins
/// beside it. The window then shows the change all at once, never half of it.
/// </summary>
internal sealed class StillScreen
{
    /// <summary>So many frames at most, a quarter of a second, the window stands still.</summary>
    private const int MostFrames = 15;

    private readonly SKPaint copy = new() { BlendMode = SKBlendMode.Src };
    private SKImage? image;
    private long? askedAt;
    private long since;
    private bool isReady;

    /// <summary>Whether the tree may draw art no rehearsal has met: the last found some, or none has run.</summary>
    private bool isUnmet;

    /// <summary>Whether the window shows, or is about to show, a frame kept from before the change.</summary>
    public bool IsHolding => image is not null || askedAt is not null;

    /// <summary>
    /// Resumes in the frame after the next one painted on the GL, whose picture then stays on the screen until the
    /// tree that the awaiter goes on to change has all its art ready. Without the GL, it resumes at once.
    /// </summary>
    public Task HoldAsync(bool isPainting)
    {
        if (!isPainting)
        {
            return Task.CompletedTask;
        }

        var asked = askedAt ??= Time.Frame;
        return Wait.Until(() => askedAt is null || Time.Frame - asked > MostFrames);
    }

    /// <summary>
    /// Paints a frame. One that a hold waits for is painted into an image that is kept, and the window gets a copy;
    /// while held, the window gets the image alone.
    /// </summary>
    /// <returns>Whether the tree is still to be painted on the window as usual.</returns>
    public bool Paint(SKCanvas window, Action<SKCanvas> paint)
    {
        if (image is not null && (isReady || Time.Frame - since >= MostFrames))
        {
            Release();
        }

        if (image is not null)
        {
            window.DrawImage(image, 0, 0, SKSamplingOptions.Default, copy);
            return false;
        }

        if (askedAt is null)
        {
            return true;
        }

        askedAt = null;
        // As the image of what stands still is made, so that the GL has the programs for it already.
        var size = window.DeviceClipBounds.Size;
        var info = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        if (window.Context is not GRContext gpu
            || SKSurface.Create(gpu, true, info, 0, GRSurfaceOrigin.BottomLeft) is not { } surface)
        {
            return true;
        }

        using (surface)
        {
            paint(surface.Canvas);
            image = surface.Snapshot();
        }

        window.DrawImage(image, 0, 0, SKSamplingOptions.Default, copy);
        (since, isReady, isUnmet) = (Time.Frame, false, true);
        return false;
    }

    /// <summary>After a held frame: takes the next step in making the changed tree ready.</summary>
    public void Prepare(Painter painter, float pixelsPerUnit, IReadOnlyList<Widget> roots)
    {
        if (image is null || Time.Frame == since)
        {
            return;
        }

        if (painter.IsRipening)
        {
            painter.TakeRipeArt();
            if (isUnmet && Scenes.BuiltAhead is null)
            {
                isUnmet = painter.Rehearse(pixelsPerUnit, roots);
            }
        }
        else
        {
            isUnmet = painter.Rehearse(pixelsPerUnit, roots);
            isReady = !isUnmet;
            if (isReady)
            {
                // The rehearsal met all the art of the changed tree, much of it new and each piece in its own texture.
                painter.PackRehearsedArt();
            }
        }
    }

    private void Release()
    {
        image?.Dispose();
        image = null;
    }
}
