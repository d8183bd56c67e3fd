namespace Vesk.Game.Shell;

/// <summary>One of the game's pages, whose first visit pays gold. A page that cannot open here is no visit.</summary>
internal sealed class SocialLink(string? address, int reward, bool isRewardTaken, Action markTaken)
{
    public void Bind(SocialButton button, string buttonName)
    {
        button.ShowReward(reward, isRewardTaken);
        button.AddObservableClickEvent(() => Visit(button), buttonName);
    }

    private void Visit(SocialButton button)
    {
        if (WebPages.Open(address) && !isRewardTaken)
        {
            isRewardTaken = true;
            markTaken();
            button.ShowReward(reward, isTaken: true);
            ResourceManager.Gold += reward;
        }
    }
}
