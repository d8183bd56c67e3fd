using System.Runtime.ExceptionServices;

namespace Vesk.Desktop;

/// <summary>
/// Draws a frame's shadows on another thread while the game's thread hands the GL the surfaces that do not read them.
/// In software GL the thread that draws also works out every vertex, the men's most of all, and the shadows took it
/// about as long again before any of that began. Whichever thread comes to the shadows first draws them, so a late
/// worker costs the frame nothing. Made once and used again for every frame, it makes no garbage.
/// </summary>
internal sealed class ShadowsBeside : IThreadPoolWorkItem
{
    private const int Idle = 0;
    private const int Asked = 1;
    private const int Drawing = 2;
    private const int Drawn = 3;

    private readonly object gate = new();
    private int state = Idle;
    private WorldFrame? frame;
    private ShadowRaster? raster;
    private Matrix4x4 toClip;
    private bool isFlipped;
    private ExceptionDispatchInfo? failure;

    /// <summary>Asks for a frame's shadows, which <see cref="Finish"/> then waits for.</summary>
    public void Start(WorldFrame seen, ShadowRaster into, Matrix4x4 clip, bool flipped)
    {
        Finish();
        (frame, raster, toClip, isFlipped, failure) = (seen, into, clip, flipped, null);
        Volatile.Write(ref state, Asked);
        ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
    }

    /// <summary>Draws the shadows asked for here if no other thread has begun them, or waits for them.</summary>
    public void Finish()
    {
        if (Volatile.Read(ref state) == Idle)
        {
            return;
        }

        TryDraw();
        lock (gate)
        {
            while (state != Drawn)
            {
                Monitor.Wait(gate);
            }

            (frame, raster, state) = (null, null, Idle);
        }

        var failed = failure;
        failure = null;
        failed?.Throw();
    }

    // A worker that comes late, after the game's thread has drawn them, or to the shadows of a later frame, finds
    // them taken or draws those.
    void IThreadPoolWorkItem.Execute() => TryDraw();

    private void TryDraw()
    {
        if (Interlocked.CompareExchange(ref state, Drawing, Asked) != Asked)
        {
            return;
        }

        try
        {
            ScenePainter.DrawShadows(frame!, raster!, toClip, isFlipped);
        }
        catch (Exception exception)
        {
            failure = ExceptionDispatchInfo.Capture(exception);
        }
        finally
        {
            lock (gate)
            {
                state = Drawn;
                Monitor.PulseAll(gate);
            }
        }
    }
}
