/*
 * Connects the season screen to the season's rules. Start subscribes, wires the buttons, draws,
 * and shows the tutorial if it is not done yet. A tap on a cell goes to OnFree or OnVip, which
 * either lead to Claim or let Explain open a tooltip. Claim pays through Season, publishes
 * UPDATE_WHISTLE_CLAIMS so that SeasonPassListener counts again, reports the rewards and redraws.
 * The state lives in the saved record, so the view has to be drawn again after each change.
 */
namespace Vesk.Game.Component.SeasonPass;

public sealed class SeasonPassPresenter(SeasonPassView view) : IStartable
{
    private static DataModel Data => DataView.Data;

    public void Start()
    {
        view.Own(
            Season.Countdown.Watch(left => view.TimeLeft.Text = left),
            VeskBus.Subscribe(SeasonEvents.SEASON_STARTED, Draw),
            VeskBus.Subscribe(SeasonEvents.SEASON_VIP_PURCHASED, Draw));
        Season.Countdown.Add();
        view.Bank.Button.AddObservableClickEvent(OnBank, "seasonpass_finalchest_btn");
        view.Activate.AddObservableClickEvent(OnActivate, "seasonpass_activate_btn");
        view.Info.AddObservableClickEvent(ShowTutorial, "seasonpass_info_btn");
        // Draw makes the rows, so it has to come before the scroll to the current step.
        Draw();
        view.ScrollTo(Data.CurrentSeasonLevel);
        if (!TutorialName.SeasonTutorialFull.IsDone)
        {
            ShowTutorial();
        }
    }

    private static void ShowTutorial() => VeskBus.Publish(
        new FocuserEvents.OnFocus { tutorialName = TutorialName.SeasonTutorialFull, delayDuration = 0 });

    private static void OfferPass()
    {
        GlobalValues.seasonPassPopupFromMain = false;
        Popups.Show(GameContext.SeasonPassiAPPopup);
    }

    private static void Report(SeasonClaim claim, int step)
    {
        var (category, method) = claim switch
        {
            SeasonClaim.Free => ("season_pass_free", "free"),
            SeasonClaim.Video => ("season_pass_free_rv", "RV"),
            _ => ("season_pass_vip", "vip"),
        };
        // Sends one event per reward, so a step that pays gold and energy is reported twice. The
        // step is named from one here, so step 0 becomes season_pass_step_1, while the button
        // names count from zero.
        foreach (var reward in Season.Rewards(claim, step))
        {
            VeskBus.Publish(new PropertyEvents.ClaimRewards
            {
                ClaimedRewardCategory = category,
                ClaimedRewardName = $"season_pass_step_{step + 1}",
                ClaimedResource = reward.type.ToString(),
                ClaimedAmount = reward.amount,
                ClaimMethod = method,
            });
        }
    }

    private void Draw() => Draw(null);

    /// <summary>
    /// The argument is the step just claimed, or null when the redraw has another cause.
    /// </summary>
    private void Draw(int? claimed)
    {
        if (view.IsDestroyed)
        {
            return;
        }

        // The next season may have another number of steps.
        if (view.Steps.Count != Season.Table.steps.Length)
        {
            // Click handlers are attached only here, when rows are made. Attaching them on each
            // redraw would make one tap run its handler several times.
            foreach (var (step, row) in view.MakeSteps(Season.Table.steps.Length).Index())
            {
                row.Free.AddObservableClickEvent(OnFree, step, $"seasonpass_free{step}_btn");
                row.Vip.AddObservableClickEvent(OnVip, step, $"seasonpass_vip{step}_btn");
            }
        }

        view.Init(claimed);
    }

    private void OnFree(int step)
    {
        // The free claim is tried first because the video claim does not ask whether the free one
        // was taken; the other way round, a new step would demand a video at once.
        if (Season.CanClaim(SeasonClaim.Free, step))
        {
            Claim(SeasonClaim.Free, step);
        }
        else if (Season.CanClaim(SeasonClaim.Video, step))
        {
            VeskBus.Publish(new AdEvents.ShowRewarded
            {
                Reward = $"season_pass_video_{step}",
                Callback = response => Claim(SeasonClaim.Video, step, response.isRewardedCompleted),
            });
        }
        else
        {
            Explain(view.Steps[step].Free, SeasonClaim.Free, step);
        }
    }

    private void OnVip(int step)
    {
        if (Season.CanClaim(SeasonClaim.Vip, step))
        {
            Claim(SeasonClaim.Vip, step);
        }
        else
        {
            Explain(view.Steps[step].Vip, SeasonClaim.Vip, step);
        }
    }

    /// <summary>
    /// A video ends some time after the tap, and by then the season may be over or the reward
    /// taken, so the conditions are checked again here. isEarned is false when the video was not
    /// watched to its end, and then nothing is paid.
    /// </summary>
    private void Claim(SeasonClaim claim, int step, bool isEarned = true)
    {
        if (!isEarned || !Data.IsSeasonPassActive || !Season.CanClaim(claim, step))
        {
            return;
        }

        // Marks the step as claimed before the event goes out, so that the count broadcast in
        // answer no longer includes it.
        Season.Pay(claim, step);
        VeskBus.Publish(SeasonEvents.UPDATE_WHISTLE_CLAIMS);
        if (claim != SeasonClaim.Vip)
        {
            VeskBus.Publish<Action>(DataEvents.SAVE_DATA, static () => { });
        }

        Report(claim, step);
        Draw(step);
    }

    /// <summary>
    /// Reached only when the cell has nothing to claim. A locked step comes first, so a paid cell
    /// there shows its rewards and the note on the lock, not the one on the pass. An unlocked chest
    /// lists its contents without a note, even after it was claimed, since the cell shows only the
    /// chest.
    /// </summary>
    private void Explain(SeasonCell cell, SeasonClaim claim, int step)
    {
        if (!Season.IsUnlocked(step) || Season.Chest(claim, step) is not null)
        {
            // Why it cannot be claimed yet is said in the bubble, so that no toast lies over it.
            var note = Season.IsUnlocked(step) ? (LiveText?)null : SeasonTexts.StepLocked;
            view.Bubbles.ToggleRewards(cell, Season.Rewards(claim, step), note);
        }
        else if (claim == SeasonClaim.Vip && !Data.IsSeasonPassPurchased)
        {
            view.Bubbles.ToggleMessage(cell, SeasonTexts.NeedsPass.With(SeasonPassView.GetPassName));
        }
        else
        {
            view.Bubbles.ToggleMessage(cell, SeasonTexts.AlreadyCollected);
        }
    }

    /// <summary>
    /// Without the pass a tap offers it, whatever the bank holds. With the pass but a bank that is
    /// not ready, the tap does nothing.
    /// </summary>
    private void OnBank()
    {
        if (!Data.IsSeasonPassPurchased)
        {
            OfferPass();
        }
        else if (Season.CanClaimBank)
        {
            // Paying sets the bank's gold back to 0, so the redraw hides the claim tag until the
            // bank has filled again.
            Season.PayBank();
            Draw();
        }
    }

    private void OnActivate()
    {
        if (Data.IsSeasonPassPurchased)
        {
            Toasts.Show(SeasonTexts.AlreadyOwned);
        }
        else
        {
            OfferPass();
        }
    }
}
