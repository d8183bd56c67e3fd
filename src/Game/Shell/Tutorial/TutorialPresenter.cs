/*
 * Fills the tutorial view's two dictionaries from content files and seeds the saved record with an
 * entry for each step. A failure to load the step data is only logged, but a failure in the table
 * that groups steps into wrappers is logged and thrown on to the caller. Flags and step numbers go
 * in with TryAdd, so progress already saved is kept, while the step totals are overwritten on each
 * run.
 */
namespace Vesk.Game.Shell;

/// <summary>Loads the tutorial catalogue and gives each step its flags in the record.</summary>
public sealed class TutorialPresenter(TutorialView tutorialView)
{
    private static DataModel Data => DataView.Data;

    public async Task InitializeAsync()
    {
        try
        {
            Array.ForEach(await LoadUtils.LoadResourcesAsync<TutorialData>("TutorialData/Tutorials"), AddStep);
        }
        catch (Exception failure)
        {
            VeskLogger.LogError($"Error loading tutorial data: {failure}");
        }

        try
        {
            const string StepsPath = "TutorialData/TutorialSteps";
            var table = await LoadUtils.LoadResourceAsync<TutorialNameData>(StepsPath)
                ?? throw new ContentException(StepsPath, "no such file");
            Array.ForEach(table.wrappers, AddWrapper);
            // The sum counts rows of the table, so a step type listed under two wrappers counts
            // twice here although the view keeps it once.
            GlobalValues.TotalTutorialCount = table.wrappers.Sum(wrapper => wrapper.steps.Length);
            VeskLogger.Log($"FTUE total tutorial count: {GlobalValues.TotalTutorialCount}");
        }
        catch (Exception failure)
        {
            VeskLogger.LogError($"Error loading tutorial name: {failure}");
            throw;
        }
    }

    private void AddStep(TutorialData step)
    {
        tutorialView.tutorialData.TryAdd(step.tutorialName, step);
        (Data.TutorialState ??= []).TryAdd(step.tutorialName.ToString(), false);
        (Data.IsTutorialEventSent ??= []).TryAdd(step.tutorialName.ToString(), false);
    }

    private void AddWrapper(TutorialNameData.TutorialWrapper wrapper)
    {
        (Data.StepNumbers ??= []).TryAdd(wrapper.wrapperName, 0);
        (Data.TotalStepCounts ??= [])[wrapper.wrapperName] = wrapper.steps.Length;
        foreach (var step in wrapper.steps)
        {
            // The first wrapper to list a step type wins, and a later duplicate is neither stored
            // nor given a wrapper name.
            if (tutorialView.tutorialSteps.TryAdd(step.tutorialType, step))
            {
                step.WrapperName = wrapper.wrapperName;
            }
        }
    }
}
