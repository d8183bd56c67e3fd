namespace Vesk.ServerTime;

/// <summary>For testers: while it is in a scene, the U key skips an hour. No shipped scene holds it.</summary>
public sealed class TimerServiceView : Node, ITickable
{
    public DateTime CurrentTime { get; private set; }

    public void Tick()
    {
        if (Input.WasPressed(Key.U))
        {
            Log.Info("Advance");
            VeskDateUtils.AdvanceSeconds(TimeSpan.SecondsPerHour);
            Log.Info(VeskDateUtils.UtcNowString);
        }

        CurrentTime = VeskDateUtils.UtcNow;
    }
}
