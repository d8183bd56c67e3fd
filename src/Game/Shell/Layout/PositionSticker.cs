namespace Vesk.Game.Shell;

/// <summary>Brings one widget level with another, once each time it is shown.</summary>
public sealed class PositionSticker(Widget myRectTra, Widget targetRectTra) : Node
{
    private DelayTask? _task;

    protected override void OnEnable()
    {
        _task?.Dispose();
        _task = TimerUtils.NextFrame(FramePhase.AfterLate).OnComplete(Align);
    }

    protected override void OnDestroy() => _task?.Dispose();

    private void Align() =>
        myRectTra.ScreenPosition = myRectTra.ScreenPosition with { Y = targetRectTra.ScreenPosition.Y };
}
