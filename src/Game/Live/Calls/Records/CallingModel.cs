namespace Vesk.Game.Component.Calling;

/// <summary>What is saved of the phone.</summary>
public sealed class CallingModel
{
    /// <summary>Calls that rang and were neither accepted nor turned down: the missed calls.</summary>
    public List<CallingDataInside> activeWaitingCallingData { get; set; } = [];

    public List<CallingDataInside> activeAcceptedCallingData { get; set; } = [];
    public CallingDataInside[] currentUsingCallingData { get; set; } = [];

    /// <summary>The call on the ringing screen or in the offer popup.</summary>
    public CallingDataInside? ActiveCallingData { get; set; }

    /// <summary>At the end of a league only the finished quests stay, to be claimed.</summary>
    public void ResetCallings()
    {
        ActiveCallingData = null;
        activeWaitingCallingData = [];
        activeAcceptedCallingData = [.. activeAcceptedCallingData.Where(call => !call.HasOpenTask())];
    }
}
