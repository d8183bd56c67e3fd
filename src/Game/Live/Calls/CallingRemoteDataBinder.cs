namespace Vesk.Game.Component.Calling;

/// <summary>Looks up the gold that the saved binding list gives a call. Nothing fills that list yet.</summary>
public static class CallingRemoteDataBinder
{
    private const int Unbound = -1;

    public static CallingReward[] GetRewardFromRemoteDataBind(CallingDataInside call)
    {
        var entry = DataView.Data.CallingDataToRemoteBinder.Find(entry => entry.Key?.itemIndex == call.itemIndex);
        return [new CallingReward(CallingRewardType.Gold, entry?.Value ?? Unbound)];
    }
}
