/*
 * Handles the claims on the reward buttons, from the tap to the refill. Initialize loads the
 * economy values, subscribes to each button's click key, and starts the countdown if a button is
 * already short of full. A tap goes to Claim, which refuses it, pays at once, or pays after a
 * completed video; both paying paths end in GiveReward. When the countdown is over,
 * OnCountdownStop fills all buttons again. The flag IsButtonAllCountdownStarted keeps later claims
 * from starting the countdown anew.
 */
namespace Vesk.Game.Component.ButtonComponent;

/// <summary>
/// The rules of the reward buttons: the first claim of each is free, the others need a video, and one countdown that
/// starts with the first claim refills them all.
/// </summary>
public sealed class ButtonEventPresenter(ButtonEventView view)
{
    public static readonly Phrase WaitForRefill = new(505, "Please wait for the time to refill.");

    private static readonly NamedCountdown Countdown = new(ButtonEvents.BUTTON_CLAIM_COUNTDOWN);
    private static readonly TimeSpan AllButtonClaimSpan = TimeSpan.FromHours(24);

    private readonly Lifetime _subscriptions = view.Own(new Lifetime());

    private static DataModel Data => DataView.Data;

    public void Initialize()
    {
        LoadEconomyValues();
        // Initialize can run again to reload and redraw; a second set of subscriptions would make
        // one tap claim twice.
        if (_subscriptions.IsEmpty)
        {
            foreach (var button in RewardButton.All)
            {
                _subscriptions.Own(VeskBus.Subscribe(button.ClickKey, () => Claim(button)));
            }

            _subscriptions.Own(
                VeskBus.Subscribe<ButtonEvents.OnGetOne>(view.OnGetOne), Countdown.WhenOver(OnCountdownStop));
        }

        Countdown.Add();
        // A flag left set would make the next call return early, and the countdown would not be
        // started again here.
        Data.IsButtonAllCountdownStarted = false;
        StartCountdownIfNeeded();
        ShowAll();
    }

    /// <summary>Other features read these from the record too, the price of a match among them.</summary>
    private static void LoadEconomyValues()
    {
        var data = Data;
        data.VideoEnergyReward = data.GetEconomyValue("iap_energy_vid", data.VideoEnergyReward);
        data.VideoGoldReward = data.GetEconomyValue("iap_gold_vid", data.VideoGoldReward);
        data.PlayEnergyNeed = data.GetEconomyValue("playbtn_energy_count", data.PlayEnergyNeed);
        data.EnergyCountdownDuration = data.GetEconomyValue("energy_countdown_duration", data.EnergyCountdownDuration);
        data.EnergyRewardFromCountdown =
            data.GetEconomyValue("energy_reward_from_countdown", data.EnergyRewardFromCountdown);
        data.SuccessGoldReward = data.GetEconomyValue("success_gold_reward", data.SuccessGoldReward);
        data.SuccessXPReward = data.GetEconomyValue("success_xp_reward", data.SuccessXPReward);
        data.GoldDailyClaimMaxCount = data.GetEconomyValue("gold_daily_reward_count", data.GoldDailyClaimMaxCount);
        data.EnergyDailyClaimMaxCount =
            data.GetEconomyValue("energy_daily_reward_count", data.EnergyDailyClaimMaxCount);
        data.BoosterDailyClaimMaxCount =
            data.GetEconomyValue("booster_daily_reward_count", data.BoosterDailyClaimMaxCount);
    }

    private static void StartCountdownIfNeeded()
    {
        // With all buttons full there is nothing to refill, so the span of 24 hours begins only
        // with a claim.
        if (!Data.IsButtonAllCountdownStarted && RewardButton.All.Any(button => !button.IsFull))
        {
            Data.IsButtonAllCountdownStarted = true;
            Countdown.Start(AllButtonClaimSpan);
        }
    }

    /// <summary>A drink claimed over a running match is drunk at once.</summary>
    private static void LeaveBoosterPopup()
    {
        if (!VeskContext.IsContextExist(GameContext.IAPBoosterLitePopup))
        {
            return;
        }

        // The gym can be open above a match; a drink claimed there is kept instead of being used
        // on the match.
        if (VeskContext.IsContextExist(GameContext.Simulation2D) && !VeskContext.IsContextExist(GameContext.GymPopup))
        {
            VeskBus.Publish(MatchEvents.USE_BOOSTER);
        }

        Popups.Hide(GameContext.IAPBoosterLitePopup);
    }

    /// <summary>
    /// A button with 3 claims pays the first at once, asks for a video for the second and third,
    /// and answers a fourth tap with the message until the refill.
    /// </summary>
    private void Claim(RewardButton button)
    {
        if (button.Left <= 0)
        {
            Toasts.Show(WaitForRefill);
            return;
        }

        view.Show(button);
        if (button.IsFull)
        {
            GiveReward(button);
            return;
        }

        VeskBus.Publish(new AdEvents.ShowRewarded
        {
            Reward = button.VideoName,
            Callback = response =>
            {
                // A video that is not completed pays nothing and uses up no claim.
                if (response.isRewardedCompleted)
                {
                    GiveReward(button);
                }
            },
        });
    }

    private void GiveReward(RewardButton button)
    {
        // Paid before the popup is left, since leaving it over a match uses a drink straight away.
        button.Pay();
        if (button.Type == ButtonEvents.ButtonContextType.Booster)
        {
            LeaveBoosterPopup();
        }

        button.Left = Math.Max(0, button.Left - 1);
        view.Show(button);
        // Has to follow the decrement: the button counts as full until then, and the first claim
        // would not start the countdown.
        StartCountdownIfNeeded();
    }

    private void OnCountdownStop(int periods, bool isStopped)
    {
        // A call with no finished period and no stop is not an ending, so the buttons keep their
        // counts.
        if (periods < 1 && !isStopped)
        {
            return;
        }

        // Lets the first claim after the refill start a new countdown.
        Data.IsButtonAllCountdownStarted = false;
        Countdown.Stop();
        foreach (var button in RewardButton.All)
        {
            // Back at its maximum, a button is full again, so its next claim is free.
            button.Left = button.Max;
        }

        ShowAll();
    }

    private void ShowAll()
    {
        foreach (var button in RewardButton.All)
        {
            view.Show(button);
        }
    }
}
