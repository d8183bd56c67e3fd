namespace Vesk.Engine;

/// <summary>
/// Reads a line of notes, one word a step: "C4" or "F#3" or "Bb5" is a note, "C4+E4" a chord, "x" a hit and "o" a soft
/// one, "-" holds what came before, "." is a rest, and "|" only marks a bar for the reader.
/// </summary>
public sealed class Score
{
    public const float ConcertPitch = 440;

    private const string Letters = "C.D.EF.G.A.B";
    private const int Semitones = 12;
    private const int ConcertNote = (4 * Semitones) + 9;
    private const float SoftHit = 0.45f;

    private readonly List<Note> notes = [];

    public Score(IEnumerable<string> lines)
    {
        var words = lines.SelectMany(line => line.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries)).ToArray();
        Steps = words.Length;
        for (var step = 0; step < words.Length; step++)
        {
            if (words[step] is "." or "-")
            {
                continue;
            }

            var length = 1 + words.Skip(step + 1).TakeWhile(word => word == "-").Count();
            foreach (var name in words[step].Split('+'))
            {
                notes.Add(new Note(step, length, PitchOf(name), name == "o" ? SoftHit : 1));
            }
        }
    }

    public int Steps { get; }

    public IReadOnlyList<Note> Notes => notes;

    private static float PitchOf(string name)
    {
        if (name is "x" or "o")
        {
            return 1;
        }

        if (name is not [>= 'A' and <= 'G', .. "" or "#" or "b", >= '0' and <= '9'])
        {
            throw new FormatException($"\"{name}\" is not a note.");
        }

        var accidental = name[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        var note = ((name[^1] - '0') * Semitones) + Letters.IndexOf(name[0]) + accidental;
        return MathF.Pow(2, (note - ConcertNote) / (float)Semitones);
    }

    /// <summary>A note's start and length in steps, and its pitch as a multiple of concert pitch.</summary>
    public readonly record struct Note(int Start, int Length, float Pitch, float Gain);
}
