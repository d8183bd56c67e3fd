/*
 * Defines one report that places the player in a tutorial by two names, tutorial and step.
 */
namespace Vesk.Events;

/// <summary>Tutorial progress, for analytics.</summary>
public static class TutorialEvents
{
    public sealed class TutorialState
    {
        public string TutorialName { get; set; } = "";
        public string TutorialStepName { get; set; } = "";
    }
}
