namespace Vesk.Game.Live;

/// <summary>Gift boxes by camera, as parallel arrays. Nothing makes or reads one.</summary>
public sealed class ChristmasBoxData
{
    public int[] camID { get; set; } = [];
    public Vector3[] position { get; set; } = [];
    public bool[] isCollected { get; set; } = [];
}
