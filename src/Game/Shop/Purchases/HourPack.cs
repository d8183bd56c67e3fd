namespace Vesk.SDK.IAP;

/// <summary>One of the two packs that last a few hours, on a countdown that runs on while the game is closed.</summary>
public sealed record HourPack(IAPProductType Reward, string Countdown, string ProductId)
{
    public static readonly HourPack First =
        new(IAPProductType.Hour3Pack1, IAPView.HOURS_PACK1_COUNTDOWN, ProductIds.HourPack1);

    public static readonly HourPack Second =
        new(IAPProductType.Hour3Pack2, IAPView.HOURS_PACK2_COUNTDOWN, ProductIds.HourPack2);

    public static IReadOnlyList<HourPack> Both => [First, Second];

    public IAPProduct Product => ProductList.Get(ProductId);

    public bool IsActive =>
        this == First ? DataView.Data.IsLimited3HourPack1Active : DataView.Data.IsLimited3HourPack2Active;

    public static HourPack Of(IAPProductType reward) => reward == First.Reward ? First : Second;

    /// <summary>Runs the countdown. If its time passed while the game was closed, it says so at once.</summary>
    public void Resume()
    {
        VeskBus.Publish(CountdownEvents.ON_ADD, Countdown);
        if (IsActive)
        {
            VeskBus.Publish(CountdownEvents.START_COUNTDOWN, (Countdown, IAPView.HourPackTimeSpan));
        }
    }

    public void Switch(bool isOn)
    {
        if (this == First)
        {
            DataView.Data.IsLimited3HourPack1Active = isOn;
        }
        else
        {
            DataView.Data.IsLimited3HourPack2Active = isOn;
        }

        // Left running, an old countdown would cut the next pack short.
        VeskBus.Publish(CountdownEvents.STOP_COUNTDOWN, Countdown);
        Resume();
    }
}
