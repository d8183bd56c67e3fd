namespace Vesk.Platform;

/// <summary>What becomes of a full-screen advertisement: displayed, revenue, perhaps the reward, then hidden.</summary>
public interface IAdListener
{
    void OnLoaded(AdInfo ad);

    void OnLoadFailed(AdErrorInfo error);

    void OnDisplayed(AdInfo ad);

    void OnDisplayFailed(AdInfo ad, AdErrorInfo error);

    void OnClicked(AdInfo ad);

    void OnRevenuePaid(AdInfo ad);

    void OnReceivedReward(AdInfo ad);

    void OnHidden(AdInfo ad);
}
