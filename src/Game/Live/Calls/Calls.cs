namespace Vesk.Game.Component.Calling;

/// <summary>What the call manager and the call screens all do with the saved calls.</summary>
public static class Calls
{
    public static CallingDataInside? Active
    {
        get => DataView.Data.CallingModel.ActiveCallingData;
        set => DataView.Data.CallingModel.ActiveCallingData = value;
    }

    public static List<CallingDataInside> Waiting => DataView.Data.CallingModel.activeWaitingCallingData;

    public static List<CallingDataInside> Accepted => DataView.Data.CallingModel.activeAcceptedCallingData;

    /// <summary>Calls are told apart by id: after a relaunch the lists hold objects of their own.</summary>
    public static void StopWaiting(CallingDataInside call) => Waiting.RemoveAll(other => other.id == call.id);

    public static void CloseDeal(CallingDataInside call)
    {
        if (Accepted.RemoveAll(other => other.id == call.id) > 0)
        {
            VeskBus.Publish(CallingEvents.ON_ACCEPT_CALL);
        }
    }

    public static void Pay(CallingDataInside call)
    {
        foreach (var (type, amount) in call.rewards)
        {
            ResourceManager.Add(type == CallingRewardType.Gold ? ResourceType.Gold : ResourceType.Energy, amount);
        }
    }

    public static void Report(string result, CallingDataInside? call, bool isTask) =>
        VeskBus.Publish(new PropertyEvents.Bribe
        {
            BribeId = $"bribe_{call?.id}_{(isTask ? "quest" : "adoffer")}",
            Result = result,
            RewardType = "gold",
            RewardAmount = call?.rewards.FirstOrDefault()?.amount ?? 0,
        });

    /// <summary>Runs once, however the popup is closed: by its buttons or by the back key.</summary>
    public static IDisposable WhenClosed(GameContext popup, Action onClosed)
    {
        var isOpen = true;
        return VeskBus.Subscribe<GameContext>(PopupEvents.HIDE_POPUP, hidden =>
        {
            if (hidden == popup && isOpen)
            {
                isOpen = false;
                onClosed();
            }
        });
    }
}
