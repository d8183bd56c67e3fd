/*
 * Draws one PNG for each chosen incident and writes the answers apart from them, keyed by incident
 * id. Run holds a TestGame for its whole length, rewrites the decision views if asked, and goes on
 * to the pictures only when a folder is given. One ReplayStudio serves all the sheets, which are
 * drawn in order of id.
 */
using System.CommandLine;
using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;

namespace Vesk.Workbench;

internal sealed class ReplaysCommand : Command
{
    private readonly Argument<DirectoryInfo?> folder = new("DIR") { Arity = ArgumentArity.ZeroOrOne };
    private readonly Argument<int[]> ids = new("IDS") { Description = "Those of the default levels unless given" };
    private readonly Option<bool> cameras = new("--cameras") { Description = "Rewrite the decision views' file" };

    public ReplaysCommand()
        : base("replays", "Writes a picture of each incident to be judged blind, and answers.json")
    {
        Add(folder);
        Add(ids);
        Add(cameras);
        SetAction(Run);
    }

    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = KeptWhole.JsonRecords)]
    private static void WriteDecisionViews()
    {
        // Each view is serialized by itself and the list around them is written by hand, which
        // keeps one view to a line.
        var entries = IncidentLibrary.All.Select(incident => "    " + JsonConvert.SerializeObject(new CamValue
        {
            name = incident.Name,
            position = Rounded(incident.Replay.DecisionView.Position),
            rotation = Rounded(Rotations.ToEuler(incident.Replay.DecisionView.Rotation)),
        }));
        var file = Path.Combine(Repository.Root, "content", CamValuesData.FILE_NAME + ".json");
        File.WriteAllText(file, $"{{\n  \"CamValues\": [\n{string.Join(",\n", entries)}\n  ]\n}}\n");

        static SerializableVector3 Rounded(Vector3 value) => new(Round(value.X), Round(value.Y), Round(value.Z));
        // The remainder comes after the rounding, so 359.998 becomes 360 and then 0. It keeps the
        // sign: -90 stays -90.
        static float Round(float value) => MathF.Round(value, 2) % 360;
    }

    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = KeptWhole.JsonRecords)]
    private void Run(ParseResult given)
    {
        using var game = new TestGame();
        if (given.GetValue(cameras))
        {
            WriteDecisionViews();
        }

        // With --cameras and no folder, the work is done here.
        if (given.GetValue(folder) is not { } target)
        {
            return;
        }

        // The pattern matches only a list with at least one id, so an empty one falls back to the
        // default levels.
        var wanted = given.GetValue(ids) is [_, ..] some
            ? some
            : RemoteLevels.Defaults().SelectMany(row => row.posIndex);
        // Ids given as 5, 3, 5 become 3, 5, so no picture is drawn twice.
        var incidents = wanted.Distinct().Order().Select(id => IncidentLibrary.All[id]).ToArray();
        var studio = new ReplayStudio();
        foreach (var incident in incidents)
        {
            // Disposed at the end of each round, so the sheets don't pile up in memory.
            using var sheet = new ReplaySheet(studio, incident).Draw();
            sheet.SavePng(Path.Combine(target.FullName, $"{incident.Id}.png"));
        }

        var answers = incidents.ToDictionary(incident => incident.Id, incident => Answer.Of(incident.Record));
        var json = JsonConvert.SerializeObject(answers, Formatting.Indented);
        File.WriteAllText(Path.Combine(target.FullName, "answers.json"), json);
        Console.WriteLine($"{incidents.Length} incidents written.");
    }
}
