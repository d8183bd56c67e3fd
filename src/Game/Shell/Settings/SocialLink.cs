namespace Vesk.Game.Shell;

/// <summary>
/// One of the game's pages, whose first visit pays gold. The gold is paid, and the link looks used, only once the
/// page has opened: where it cannot open here, the toast says so and the gold stays on offer for another try.
/// </summary>
internal sealed class SocialLink(string? address, int reward, bool isRewardTaken, Action markTaken)
{
    public void Bind(SocialButton button, string buttonName)
    {
        button.ShowReward(reward, isRewardTaken);
        button.AddObservableClickEvent(() => Visit(button), buttonName);
    }

    private void Visit(SocialButton button)
    {
        if (!WebPages.Open(address) || isRewardTaken)
        {
            return;
        }

        isRewardTaken = true;
        markTaken();
        ResourceManager.Gold += reward;
        button.ShowReward(reward, isRewardTaken);
    }
}
