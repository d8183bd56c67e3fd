namespace Vesk.Game.Component.Calling;

/// <summary>Ties a call, by its item index, to an amount of gold.</summary>
public sealed class CallingDataEntry
{
    public CallingDataInside? Key { get; set; }
    public int Value { get; set; }
}
