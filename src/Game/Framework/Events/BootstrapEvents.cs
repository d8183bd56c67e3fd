namespace Vesk.Events;

/// <summary>How long each step of the start-up took.</summary>
public static class BootstrapEvents
{
    public static void Report(string stepName) => VeskBus.Publish(new OnStep { StepName = stepName });

    public sealed class OnStep
    {
        public int StepNumber { get; private set; }

        /// <summary>Seconds since the step before.</summary>
        public float Duration { get; set; }

        /// <summary>Naming a step numbers and times it, so a report that is delivered late stays true.</summary>
        public string StepName
        {
            get;
            set
            {
                var steps = PerRun<State>.Value;
                var now = VeskDateUtils.UtcNow;
                field = value;
                StepNumber = steps.NextNumber++;
                Duration = StepNumber == 0 ? 0 : Math.Max(0, (float)(now - steps.LastTime).TotalSeconds);
                steps.LastTime = now;
            }
        } = "";
    }

    private sealed class State
    {
        public int NextNumber { get; set; }
        public DateTime LastTime { get; set; }
    }
}
