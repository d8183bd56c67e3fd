/*
 * Defines the messages of the review's step slider. OnInit gives a step and the total count, while
 * the three names carry a single int each: one to move, and one each for the start and the
 * completion of a move.
 */
namespace Vesk.Events;

/// <summary>The step slider of the review.</summary>
public static class RoadmapSliderEvents
{
    /// <summary>Carries int.</summary>
    [Carries(typeof(int))]
    public const string MOVE_STEP = "roadmap_slider_events.move_step";

    /// <summary>Carries int.</summary>
    [Carries(typeof(int))]
    public const string ON_MOVE_STEP_COMPLETED = "roadmap_slider_events.on_move_step_completed";

    /// <summary>Carries int.</summary>
    [Carries(typeof(int))]
    public const string ON_MOVE_STEP_STARTED = "roadmap_slider_events.on_move_step_started";

    /// <summary>
    /// Nothing here checks stepIndex against totalStepCount.
    /// </summary>
    public sealed class OnInit
    {
        public int stepIndex { get; set; }
        public int totalStepCount { get; set; }
    }
}
