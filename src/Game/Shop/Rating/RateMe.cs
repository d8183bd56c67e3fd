namespace Vesk.SDK.Rate;

/// <summary>Sends the player to the store's review prompt, once in their life at most.</summary>
public sealed class RateMe : IRateMe
{
    public void Show()
    {
        var data = DataView.Data;
        if (!data.IsRateMeShowed && data.CurrentLevel >= data.RateMeShowLevel)
        {
            data.IsRateMeShowed = true;
            Outside.Store.RequestReview();
        }
    }
}
