using System.Runtime.CompilerServices;

namespace Vesk.Game.Shell;

/// <summary>
/// What is drawn over a control from elsewhere in the tree, laid on it each frame, such as a ring around a card: a
/// spotlight on the control shows it too.
/// </summary>
public static class LaidOver
{
    private static ConditionalWeakTable<Widget, Widget> Over => PerRun<State>.Value.Over;

    public static void Set(Widget control, Widget? over)
    {
        if (over is null)
        {
            Over.Remove(control);
        }
        else
        {
            Over.AddOrUpdate(control, over);
        }
    }

    public static Widget? Of(Widget control) => Over.TryGetValue(control, out var over) ? over : null;

    private sealed class State
    {
        // Weak, so that the controls of closed screens do not pile up.
        public ConditionalWeakTable<Widget, Widget> Over { get; } = [];
    }
}
