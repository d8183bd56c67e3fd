using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;

namespace Vesk.Game.MatchFlow;

/// <summary>Where the camera stands for the ball decision of each replay.</summary>
public sealed class CamValuesData : ICustomType
{
    public const string FILE_NAME = "VarSceneDropBallCamValues";

    public CamValue?[]? CamValues { get; set; }

    /// <summary>The placements; a record without any first takes those that ship with the game.</summary>
    public CamValue?[] GetCamValues => CamValues is { Length: > 0 } ? CamValues : ReloadCamValues();

    /// <summary>Puts the shipped placements into the player's record, and returns them.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = KeptWhole.JsonRecords)]
    public CamValue?[] ReloadCamValues()
    {
        var shipped = JsonConvert.DeserializeObject<Shipped>(Content.TryReadJson(FILE_NAME) ?? "{}")?.CamValues ?? [];
        DataView.Data.CamValuesData = new CamValuesData { CamValues = shipped };
        return shipped;
    }

    private sealed record Shipped(CamValue?[]? CamValues);
}

/// <summary>A camera's world position, and its Euler angles in degrees.</summary>
public sealed class CamValue
{
    public string name { get; set; } = "";
    public SerializableVector3? position { get; set; }
    public SerializableVector3? rotation { get; set; }
}

public sealed record SerializableVector3(float x, float y, float z)
{
    public Vector3 ToVector3() => new(x, y, z);
}
