namespace Vesk.Engine;

/// <summary>The points of a frame at which a wait can resume, in frame order.</summary>
public enum FramePhase
{
    TimeStep,
    Early,
    Normal,
    AfterLate,
    EndOfFrame,
}
