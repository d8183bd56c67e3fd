namespace Vesk.Utils;

public static class BubbleWrap
{
    /// <summary>Runs an action whose failure must not stop what follows it.</summary>
    public static void Execute(Action action)
    {
        try
        {
            action();
        }
        catch (Exception failure)
        {
            VeskLogger.LogException(failure);
        }
    }
}
