/*
 * Builds the command line from the commands that Discovery finds, sorted by name so that their
 * order is stable, then parses the arguments and returns the exit code of the command that ran.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Vesk.Workbench;

internal static class Program
{
    private static int Main(string[] args)
    {
        var workbench = new RootCommand("The workbench of Fair Whistle.");
        foreach (var command in Discovery.All<Command>().OrderBy(command => command.Name, StringComparer.Ordinal))
        {
            foreach (var argument in command.Arguments)
            {
                // The parser hands an unknown option to an argument that has room for it, so the
                // check must sit on the arguments; an error added here keeps the command from
                // running.
                argument.Validators.Add(RefuseUnknownOptions);
            }

            workbench.Add(command);
        }

        return workbench.Parse(args).Invoke();
    }

    /// <summary>An option that a command does not know is refused, rather than taken for a folder or a name.</summary>
    private static void RefuseUnknownOptions(ArgumentResult given)
    {
        foreach (var token in given.Tokens.Where(token => IsLikeAnOption(token.Value)))
        {
            given.AddError($"Unknown option \"{token.Value}\"; --help lists those that there are.");
        }
    }

    /// <summary>
    /// A lone "-" and negative numbers such as "-5" pass as values, while "--sed" does not.
    /// </summary>
    private static bool IsLikeAnOption(string value) =>
        value.Length > 1 && value[0] == '-' && !double.TryParse(value, CultureInfo.InvariantCulture, out _);
}
