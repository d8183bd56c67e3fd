namespace Vesk.Game.Shell;

/// <summary>The steps grouped into tutorials, under the names that analytics know them by.</summary>
public sealed class TutorialNameData
{
    public TutorialWrapper[] wrappers = [];

    public sealed class TutorialWrapper
    {
        public string wrapperName = "";
        public TutorialStep[] steps = [];
    }

    public sealed class TutorialStep
    {
        public TutorialName tutorialType;
        public string stepName = "";

        public string WrapperName { get; set; } = "";
    }
}
