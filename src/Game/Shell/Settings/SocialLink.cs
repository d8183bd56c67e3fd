namespace Vesk.Game.Shell;

/// <summary>
/// One of the game's pages, whose first press pays gold. The gold is paid and the link looks used before the page
/// opens, so that the gold on the badge is the gold paid, also where no page can be opened here (the toast says so).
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
        if (!isRewardTaken)
        {
            isRewardTaken = true;
            markTaken();
            ResourceManager.Gold += reward;
            button.ShowReward(reward, isRewardTaken);
        }

        WebPages.Open(address);
    }
}
