namespace Vesk.Workbench;

internal static class Program
{
    private static int Main() => 0;
}
