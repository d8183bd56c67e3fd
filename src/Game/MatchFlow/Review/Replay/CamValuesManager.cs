/*
 * Keeps a list of named camera placements in memory and writes it to a JSON resource.
 * SaveCurrentCamera is the whole round: it reads the file, stores the working camera's pose under
 * the active replay's name, saves and logs the list. The remaining methods step to the next
 * replay, measure the final camera against a goal, or bring the working camera back to the final
 * one. AddOrUpdateCamValue saves the whole list, so LoadData must run before it, or the file is
 * left with only what is in memory.
 */
using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;

namespace Vesk.Game.Level.TimelineScene;

/// <summary>For placing a replay's decision camera by hand. Nothing in the game calls it.</summary>
/// <param name="timelines">Has a child named for each replay, of which the one being worked on is active.</param>
public sealed class CamValuesManager(
    WorldNode camTransform, Node timelines, WorldNode finalCam, IReadOnlyList<WorldNode> goalSideLeftRight)
{
    private List<CamValue> placements = [];

    public void SaveCurrentCamera()
    {
        LoadData();
        foreach (var replay in timelines.Children.Where(child => child.Active))
        {
            AddOrUpdateCamValue(replay.Name, camTransform.Position, camTransform.EulerAngles);
        }

        SaveData();
        PrintData();
    }

    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = KeptWhole.JsonRecords)]
    public void LoadData()
    {
        if (Content.TryReadJson(CamValuesData.FILE_NAME) is { } json)
        {
            // The anonymous object only tells the parser the shape to expect, a CamValues list
            // inside an outer object. JSON without that list gives an empty one, so placements is
            // never null.
            placements = JsonConvert.DeserializeAnonymousType(json, new { CamValues = placements })?.CamValues ?? [];
            Log.Info("Data Loaded Successfully");
        }
        else
        {
            placements = [];
            Log.Warning("File not found, creating new data.");
        }
    }

    public void AddOrUpdateCamValue(string name, Vector3 position, Vector3 rotation)
    {
        // A known name is logged as an error, yet its entry is overwritten below, so each replay
        // keeps a single placement.
        if (placements.Find(known => known.name == name) is { } placement)
        {
            Log.Error($"Same Cam found: {placement.name} name: {name}");
        }
        else
        {
            placements.Add(placement = new CamValue { name = name });
        }

        placement.position = new SerializableVector3(position.X, position.Y, position.Z);
        placement.rotation = new SerializableVector3(rotation.X, rotation.Y, rotation.Z);
        SaveData();
    }

    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = KeptWhole.JsonRecords)]
    public void SaveData()
    {
        var json = JsonConvert.SerializeObject(new { CamValues = placements }, Formatting.Indented);
        DataFiles.Write($"Resources/{CamValuesData.FILE_NAME}.json", json);
        Log.Info("Data Saved Successfully");
    }

    public void PrintData() => placements.ForEach(view =>
        Log.Info($"Name: {view.name}, Position: {view.position?.ToVector3()}, Rotation: {view.rotation?.ToVector3()}"));

    public void ShowCameraToGoalSide()
    {
        // On a tie the goal later in the list wins, because MinBy keeps the first it meets in the
        // reversed order. The list must hold at least one goal.
        var nearer = goalSideLeftRight.Reverse().MinBy(goal => Vector3.Distance(goal.Position, finalCam.Position))!;
        Log.Error(FormattableString.Invariant($"{Vector3.Dot(nearer.Forward, finalCam.Forward)}"));
    }

    public void PassCurrentTimeline()
    {
        if (timelines.Children.FirstOrDefault(child => child.Active) is { } current)
        {
            current.Active = false;
            // The remainder wraps from the last replay to the first: with three children, index 2
            // leads to (2 + 1) % 3 = 0.
            timelines.Children[(current.SiblingIndex + 1) % timelines.Children.Count].Active = true;
        }
    }

    public void ReSetCamToFinalCam() =>
        (camTransform.Position, camTransform.Rotation) = (finalCam.Position, finalCam.Rotation);
}
