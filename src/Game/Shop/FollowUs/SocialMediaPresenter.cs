/*
 * Runs one follow-us prompt, from loading its icon to paying its reward. Following records the
 * entry, notes what is owed and opens the page, and a quarter of a second later the reward is paid
 * and the popup hidden. The timer and Dispose both call Pay, which empties the debt, so whichever
 * comes second pays nothing.
 */
namespace Vesk.Game.Component.SocialMedia;

public sealed class SocialMediaPresenter(SocialMediaView view) : OfferPresenter(view), IDisposable
{
    private const float PayDelay = 0.25f;

    private SocialMediaReward[] owed = [];

    public override void Start()
    {
        // Not awaited, so the buttons work while the icon loads. LoadIcon handles its own
        // exceptions, as nobody here would see them.
        _ = LoadIcon();
        Bind(view.FollowBtn, "social_media_follow_btn", OnFollowBtnClick);
        Bind(view.CloseBtn, "social_media_close_btn", () => GlobalValues.socialMediaData = null);
    }

    /// <summary>The prompt is already recorded as followed, so closing early must not lose its reward.</summary>
    public void Dispose()
    {
        Pay();
    }

    private async Task LoadIcon()
    {
        try
        {
            view.IconImg.Art = await LoadUtils.LoadImageFromURLAsync(view.Entry?.icon_link, view.Lifetime);
        }
        catch (OperationCanceledException)
        {
            // The popup closed first.
        }
        catch (Exception failure)
        {
            VeskLogger.LogError($"[SocialMedia] Init exception: {failure}");
        }
    }

    private void OnFollowBtnClick()
    {
        // The global entry is cleared by the first press, so a second press during the delay finds
        // null and cannot earn the reward again.
        if (GlobalValues.socialMediaData is null || view.Entry is not { } entry)
        {
            return;
        }

        GlobalValues.socialMediaData = null;
        Data.SocialMediaState[entry.id] = true;
        owed = entry.rewards ?? [];
        WebPages.Open(entry.follow_btn_link);
        Keep(TimerUtils.Delay(PayDelay).OnComplete(() =>
        {
            Pay();
            Popups.Hide(GameContext.SocialMediaPopup);
        }));
    }

    private void Pay()
    {
        foreach (var reward in owed)
        {
            // A reward of an unknown kind is skipped and the others are still paid.
            if (reward.Resource() is { } resource)
            {
                ResourceManager.Add(resource, reward.rewardAmount);
            }
        }

        owed = [];
    }
}
