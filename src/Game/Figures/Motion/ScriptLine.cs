namespace Vesk.Game.Figures;

/// <summary>One line of a content script: words parted by spaces, read from left to right.</summary>
public sealed class ScriptLine(string source, int number, string[] words)
{
    private int next;

    public bool HasMore => next < words.Length;

    /// <summary>The next word, without taking it; empty at the end.</summary>
    public string Peek => HasMore ? words[next] : "";

    public bool NextIsNumber => TryNumber(Peek, out _);

    /// <summary>The lines of a script, without its blank lines and its comments, which start with #.</summary>
    public static IEnumerable<ScriptLine> Read(string file) =>
        Content.ReadText(file).Split('\n')
            .Select((line, index) => new ScriptLine(file, index + 1, Split(line.Split('#')[0])))
            .Where(line => line.HasMore);

    /// <summary>The same line from its start, with each of its words rewritten into any number of words.</summary>
    public ScriptLine Rewritten(Func<string, string> rewrite) =>
        new(source, number, Split(string.Join(' ', words.Select(rewrite))));

    public string Word() => HasMore ? words[next++] : throw Error("the line ends too early");

    public string[] Rest()
    {
        var rest = words[next..];
        next = words.Length;
        return rest;
    }

    /// <summary>Takes the next word if it is the given one.</summary>
    public bool Take(string word)
    {
        var matches = Peek == word;
        next += matches ? 1 : 0;
        return matches;
    }

    public float Number() => Number(Word());

    public float Number(string word) => TryNumber(word, out var value) ? value : throw Error($"'{word}' is no number");

    /// <summary>Takes a member of an enumeration, written in lower case with hyphens.</summary>
    public T Choice<T>()
        where T : struct, Enum
    {
        var word = Word();
        return Enum.TryParse<T>(word.Replace("-", ""), ignoreCase: true, out var value) ? value : throw Unknown(word);
    }

    public ContentException Unknown(string word) => Error($"'{word}' means nothing here");

    public ContentException Error(string problem) => new(source, $"line {number}: {problem}");

    private static string[] Split(string line) => line.Split([' ', '\r'], StringSplitOptions.RemoveEmptyEntries);

    private static bool TryNumber(string word, out float value) =>
        float.TryParse(word, System.Globalization.CultureInfo.InvariantCulture, out value);
}
