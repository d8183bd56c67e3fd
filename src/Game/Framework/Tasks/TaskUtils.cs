/*
 * Awaits a list of async steps in turn, between optional start and completion callbacks, and
 * reports the share done after each.
 */
namespace Vesk.Utils;

public static class TaskUtils
{
    /// <summary>Runs steps strictly one after another. A step that fails is logged and passed over.</summary>
    public static async Task RunAsyncTasksInOrder(
        Action? onStart, Action? onComplete, Action<float>? onUpdate, params Func<Task>?[] tasks)
    {
        var progress = 0f;
        onStart?.Invoke();
        foreach (var step in tasks)
        {
            try
            {
                // A null entry counts as a step that is already finished, so progress still moves
                // on.
                await (step?.Invoke() ?? Task.CompletedTask);
            }
            catch (Exception failure)
            {
                VeskLogger.LogError($"Task failed: {failure.Message}");
                await Wait.Frame();
            }

            // Failed steps count too: four steps report 0.25, 0.5, 0.75 and 1.
            progress += 1f / tasks.Length;
            onUpdate?.Invoke(progress);
        }

        onComplete?.Invoke();
    }
}
