namespace Vesk.Game.Component.Calling;

/// <summary>An entry of the catalogue of calls.</summary>
public sealed class CallingData
{
    public CallingDataInside data { get; set; } = new();
}
