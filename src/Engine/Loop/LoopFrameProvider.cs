using R3;

namespace Vesk.Engine;

/// <summary>Lets per-frame observables, such as value watches, run on the frame loop.</summary>
internal sealed class LoopFrameProvider : FrameProvider
{
    public override long GetFrameCount() => Time.Frame;

    public override void Register(IFrameRunnerWorkItem callback) =>
        Wait.Repeat(() => callback.MoveNext(Time.Frame));
}
