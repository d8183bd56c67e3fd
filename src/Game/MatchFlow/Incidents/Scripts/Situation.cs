namespace Vesk.Game.Incidents;

/// <summary>
/// A script that several incidents tell in different ways. A line that starts with [this|that] or [!this] holds only
/// with or without one of those variants, and "let NAME WORDS" makes $NAME stand for the words from then on.
/// </summary>
internal sealed class Situation(string name, ArisingEvent kind)
{
    public string Name => name;

    public ArisingEvent Kind => kind;

    public List<ScriptLine> Lines { get; } = [];

    public IEnumerable<string> Variants => Lines.Where(IsConditional).SelectMany(VariantsOf);

    public static IEnumerable<Situation> ReadAll(string folder)
    {
        List<Situation> situations = [];
        foreach (var line in Content.FilesIn(folder).SelectMany(ScriptLine.Read))
        {
            if (line.Take("situation"))
            {
                situations.Add(new Situation(line.Word(), line.Choice<ArisingEvent>()));
            }
            else
            {
                (situations.LastOrDefault() ?? throw line.Error("a script starts with 'situation'")).Lines.Add(line);
            }
        }

        return situations;
    }

    /// <summary>Fresh copies of the lines that hold for some variants, with every name filled in.</summary>
    public IEnumerable<ScriptLine> Told(IReadOnlyCollection<string> variants)
    {
        Dictionary<string, string> names = [];
        foreach (var written in Lines.Where(line => Holds(line, variants)))
        {
            var line = written.Rewritten(word => word[0] == '[' ? "" : names.GetValueOrDefault(word, word));
            if (line.Take("let"))
            {
                names["$" + line.Word()] = string.Join(' ', line.Rest());
            }
            else
            {
                yield return line;
            }
        }
    }

    private static bool IsConditional(ScriptLine line) => line.Peek[0] == '[';

    private static string[] VariantsOf(ScriptLine line) => line.Peek.Trim('[', '!', ']').Split('|');

    private static bool Holds(ScriptLine line, IReadOnlyCollection<string> variants) =>
        !IsConditional(line) || VariantsOf(line).Any(variants.Contains) != (line.Peek[1] == '!');
}
