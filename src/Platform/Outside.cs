namespace Vesk.Platform;

/// <summary>The outside services of this launch. This is the one place that picks their implementations.</summary>
public static class Outside
{
    public static IDevice Device => PerRun<LocalDevice>.Value;
    public static INetwork Network => PerRun<LocalNetwork>.Value;
    public static IWeb Web => PerRun<Web>.Value;
}
