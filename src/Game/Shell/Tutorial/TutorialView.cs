/*
 * Holds two lookups by tutorial name, both empty until TutorialPresenter fills them during
 * initialization.
 */
namespace Vesk.Game.Shell;

/// <summary>The catalogue of tutorial steps.</summary>
public sealed class TutorialView
{
    public Dictionary<TutorialName, TutorialNameData.TutorialStep> tutorialSteps { get; } = [];

    public Dictionary<TutorialName, TutorialData> tutorialData { get; } = [];
}
