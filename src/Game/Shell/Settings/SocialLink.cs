namespace Vesk.Game.Shell;

/// <summary>
/// One of the game's pages, whose first visit pays gold. A page that cannot open here is no visit, and its gold is
/// shown as out of reach from then on, on this device, until the page does open.
/// </summary>
internal sealed class SocialLink(string? address, int reward, bool isRewardTaken, Action markTaken)
{
    public void Bind(SocialButton button, string buttonName)
    {
        // Kept with the preferences rather than the save: another device may well open the page.
        var failedKey = $"{buttonName}_cannot_open";
        var hasFailed = Prefs.Has(failedKey) && Prefs.GetString(failedKey) == (address ?? "");
        button.ShowReward(reward, isRewardTaken, hasFailed);
        button.AddObservableClickEvent(() => Visit(button, failedKey), buttonName);
    }

    private void Visit(SocialButton button, string failedKey)
    {
        if (!WebPages.Open(address))
        {
            Prefs.Set(failedKey, address ?? "");
            button.ShowReward(reward, isRewardTaken, isOutOfReach: true);
            return;
        }

        Prefs.Delete(failedKey);
        if (!isRewardTaken)
        {
            isRewardTaken = true;
            markTaken();
            ResourceManager.Gold += reward;
        }

        button.ShowReward(reward, isRewardTaken, isOutOfReach: false);
    }
}
