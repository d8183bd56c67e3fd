using System.CommandLine;

namespace Vesk.Workbench;

internal static class Program
{
    private static int Main(string[] args)
    {
        var workbench = new RootCommand("The workbench of Fair Whistle.");
        foreach (var command in Discovery.All<Command>().OrderBy(command => command.Name, StringComparer.Ordinal))
        {
            workbench.Add(command);
        }

        return workbench.Parse(args).Invoke();
    }
}
