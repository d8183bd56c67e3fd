/*
 * Loads the moves from their scripts once for each PerRun instance and hands them out by name. The
 * constructor passes each file to ReadScript, where a heading line starts a move and the lines
 * after it add keys to that move until the next heading. Callers share the same FigureMove
 * objects, so a property changed on one changes it for all of them.
 */
namespace Vesk.Game.Figures;

/// <summary>Every move by its name, from the scripts in content/Figures/Moves.</summary>
public sealed class FigureMoves
{
    private const string Folder = "Figures/Moves";

    private readonly Dictionary<string, FigureMove> moves = [];

    public FigureMoves()
    {
        foreach (var path in Content.FilesIn(Folder))
        {
            ReadScript(path);
        }
    }

    /// <summary>
    /// For names that must exist; Find returns null for an unknown one instead.
    /// </summary>
    public static FigureMove Get(string name) => Find(name) ?? throw new KeyNotFoundException($"No move '{name}'");

    public static FigureMove? Find(string name) => PerRun<FigureMoves>.Value.moves.GetValueOrDefault(name);

    public static IEnumerable<FigureMove> All => PerRun<FigureMoves>.Value.moves.Values;

    /// <summary>
    /// Options may come in any order after the name, and those left out keep FigureMove's defaults.
    /// The loop length has to be known before any key is added, because Key copies each key one
    /// period back and forward.
    /// </summary>
    private static FigureMove ReadHeading(ScriptLine line)
    {
        var move = new FigureMove(line.Word());
        while (line.HasMore)
        {
            switch (line.Word())
            {
                case "in":
                    move.FadeIn = line.Number();
                    break;
                case "out":
                    move.FadeOut = line.Number();
                    break;
                case "hold":
                    move.Holds = true;
                    break;
                case "loop":
                    move.Period = line.Number();
                    break;
                case "gait":
                    move.Speed = line.Number();
                    break;
                case "plant":
                    move.Plant = line.Word() == "left" ? -1 : 1;
                    break;
                case "with":
                    move.Part = line.Choice<BodyPart>();
                    break;
                case var word:
                    throw line.Unknown(word);
            }
        }

        return move;
    }

    /// <summary>
    /// A line is a time, then groups of a channel and up to three numbers; missing axes stay 0. So
    /// "0.2 lf 0.1 0.3 hands 0.2" sets the left foot to (0.1, 0.3, 0) and both hands to (0.2, 0,
    /// 0).
    /// </summary>
    private static void ReadKeys(ScriptLine line, FigureMove move)
    {
        var time = line.Number();
        while (line.HasMore)
        {
            var channels = ReadChannels(line);
            var value = Vector3.Zero;
            for (var axis = 0; axis < 3 && line.NextIsNumber; axis++)
            {
                value[axis] = line.Number();
            }

            foreach (var channel in channels)
            {
                move.Key(time, channel, value);
            }
        }
    }

    /// <summary>
    /// The short words come first; anything else must name a PoseChannel.
    /// </summary>
    private static PoseChannel[] ReadChannels(ScriptLine line) =>
        line.Take("lf") ? [PoseChannel.LeftFoot]
        : line.Take("rf") ? [PoseChannel.RightFoot]
        : line.Take("feet") ? [PoseChannel.LeftFoot, PoseChannel.RightFoot]
        : line.Take("lh") ? [PoseChannel.LeftHand]
        : line.Take("rh") ? [PoseChannel.RightHand]
        : line.Take("hands") ? [PoseChannel.LeftHand, PoseChannel.RightHand]
        : [line.Choice<PoseChannel>()];

    private void ReadScript(string path)
    {
        FigureMove? move = null;
        foreach (var line in ScriptLine.Read(path))
        {
            if (line.Take("move"))
            {
                move = ReadHeading(line);
                // Add throws on a name already taken, even by another script.
                moves.Add(move.Name, move);
            }
            else
            {
                ReadKeys(line, move ?? throw line.Error("keys come after a 'move' line"));
            }
        }
    }
}
