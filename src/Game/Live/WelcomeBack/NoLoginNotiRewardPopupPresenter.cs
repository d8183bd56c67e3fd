/*
 * Picks a returning player's gift, shows it, and pays it out on the claim.
 */
namespace Vesk.Game.Component.NoLoginNotiReward;

public sealed class NoLoginNotiRewardPopupPresenter(NoLoginNotiRewardPopupView view) : IStartable
{
    private const int AfterNineDays = 1;

    /// <summary>
    /// Chosen once, so what is shown is what is paid. Index 1 gives 150 gold, 2 tickets and 2
    /// boosters; any other index gives the smaller gift.
    /// </summary>
    private readonly (ResourceType Type, int Amount)[] _gift = DataView.Data.NotiRewardIndex == AfterNineDays
        ? [(ResourceType.Gold, 150), (ResourceType.Ticket, 2), (ResourceType.Booster, 2)]
        : [(ResourceType.Gold, 100), (ResourceType.Ticket, 1), (ResourceType.Booster, 1)];

    public void Start()
    {
        view.Show(_gift);
        view.Claim.AddObservableClickEvent(Claim, "no_login_long_days_reward_btn");
    }

    private void Claim()
    {
        // Comes before the payment, so a second tap cannot collect the gift again.
        view.Interactable = false;
        Array.ForEach(_gift, item => ResourceManager.Add(item.Type, item.Amount));
        Popups.Hide(GameContext.NoLoginNotiRewardPopup);
    }
}
