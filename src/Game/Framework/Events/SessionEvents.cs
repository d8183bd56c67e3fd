namespace Vesk.Events;

/// <summary>One sitting of the player, from launch or return until leaving.</summary>
public static class SessionEvents
{
    /// <summary>Empty before the first start; kept after an end.</summary>
    public static string SessionID => Now.Id;

    private static State Now => PerRun<State>.Value;

    /// <summary>Making one begins a new sitting.</summary>
    public sealed class OnSessionStart
    {
        public OnSessionStart()
        {
            Now.StartTime = VeskDateUtils.UtcNow;
            Now.Id = Guid.NewGuid().ToString();
        }

        public string SessionID => Now.Id;
    }

    public sealed class OnSessionEnd
    {
        public string SessionID => Now.Id;
        public DateTime SessionStartTime => Now.StartTime;
        public string EndReason { get; set; } = "";
    }

    private sealed class State
    {
        public string Id { get; set; } = "";
        public DateTime StartTime { get; set; }
    }
}
